namespace Vorlen.Logic.Interfaces.Systems.Sound;

/// <summary>The haptic hook. Neither operation has an effect on the desktop.</summary>
public interface ITapticSystem
{
    void Tap();

    void Tap(int volume);
}

/// <summary>Plays the clue-found sound and each clue's own find sound.</summary>
public interface IClueSoundSystem
{
}

/// <summary>Taps the haptic hook on every found clue, item or photo.</summary>
public interface IClueTapticSystem
{
}
