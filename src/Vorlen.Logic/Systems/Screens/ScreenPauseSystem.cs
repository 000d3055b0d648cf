/*
 * Turns nested pauses into one flag by counting starts less stops: two starts and one stop leave
 * 1, still paused, and the second stop gives 0 and resumes. Each StopPause must pair with an
 * earlier StartPause.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

/// <summary>Counts the open overlays; the screen is paused while any is open.</summary>
public sealed class ScreenPauseSystem : IScreenPauseSystem
{
    private readonly ReactiveProperty<bool> _isPaused = new(false);
    private int _counter;

    public bool IsPaused => _isPaused.Value;

    public IObservable<bool> IsPausedStream => _isPaused;

    public void StartPause()
    {
        _counter++;
        _isPaused.Value = _counter > 0;
    }

    public void StopPause()
    {
        _counter--;
        _isPaused.Value = _counter > 0;
    }
}
