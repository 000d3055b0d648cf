namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Counts the overlays that block taps on the screen.</summary>
public interface IScreenPauseSystem
{
    bool IsPaused { get; }

    /// <summary>The current pause state at once, then every change.</summary>
    IObservable<bool> IsPausedStream { get; }

    void StartPause();

    void StopPause();
}
