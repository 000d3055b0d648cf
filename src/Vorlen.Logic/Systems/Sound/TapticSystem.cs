using Vorlen.Logic.Interfaces.Systems.Sound;

namespace Vorlen.Logic.Systems.Sound;

/// <summary>The haptic hook: the desktop has no vibration, so a tap does nothing.</summary>
public sealed class TapticSystem : ITapticSystem
{
    public void Tap()
    {
    }

    public void Tap(int volume)
    {
    }
}
