namespace Vorlen.Platform.Services;

/// <summary>
/// The main-thread frame loop. Everything the game does happens inside one of its callbacks
/// or inside the call that caused it.
/// </summary>
public interface IFrameLoop
{
    /// <summary>Number of the frame being run (starts at 0, grows by one per frame).</summary>
    long FrameNumber { get; }

    /// <summary>Length of one fixed step in seconds (a setting, 0.02 by default).</summary>
    double FixedStep { get; }

    /// <summary>Per-frame tick; the argument is the frame's delta time in seconds.</summary>
    IDisposable OnFrame(Action<double> tick);

    /// <summary>Fixed-step tick; called zero or more times per frame by our own accumulator.</summary>
    IDisposable OnFixedStep(Action<double> step);

    /// <summary>Runs the action once at the start of the next frame. Registered during frame N, it runs in frame N+1.</summary>
    void NextFrame(Action action);

    /// <summary>Runs the action once, <paramref name="frames"/> frames later (1 = next frame).</summary>
    void AfterFrames(int frames, Action action);

    /// <summary>One-shot timer on the game clock. Dispose the result to cancel it.</summary>
    IDisposable After(double seconds, Action action);
}
