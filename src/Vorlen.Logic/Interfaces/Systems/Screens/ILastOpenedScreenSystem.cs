namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Remembers the last opened screen for continue.</summary>
public interface ILastOpenedScreenSystem
{
}
