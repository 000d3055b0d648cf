namespace Vorlen.Logic.Interfaces.Systems.Sound;

/// <summary>Taps the haptic hook on every found clue, item or photo.</summary>
public interface IClueTapticSystem
{
}
