namespace Vorlen.Logic.Interfaces.Systems.Sound;

/// <summary>The haptic hook. Neither operation has an effect on the desktop.</summary>
public interface ITapticSystem
{
    void Tap();

    void Tap(int volume);
}
