using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.GameSettings;

/// <summary>Global content settings (the content file names this type in its "$type").</summary>
public class GameSettings : IGameSettings
{
    public string ScreenBackgroundPath { get; set; } = "";
}
