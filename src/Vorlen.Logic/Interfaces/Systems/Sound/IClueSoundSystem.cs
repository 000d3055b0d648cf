namespace Vorlen.Logic.Interfaces.Systems.Sound;

/// <summary>Plays the clue-found sound and each clue's own find sound.</summary>
public interface IClueSoundSystem
{
}
