namespace Vorlen.Data.Interfaces.Models;

/// <summary>Global content settings.</summary>
public interface IGameSettings
{
    string ScreenBackgroundPath { get; }
}
