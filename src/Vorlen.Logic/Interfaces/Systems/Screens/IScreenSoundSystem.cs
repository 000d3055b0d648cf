namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Plays the ambience of the open screen.</summary>
public interface IScreenSoundSystem
{
}
