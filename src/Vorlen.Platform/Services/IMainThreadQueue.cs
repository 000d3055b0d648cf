namespace Vorlen.Platform.Services;

/// <summary>
/// Hands work back to the main thread. Worker threads post their results here; the frame
/// loop runs them at the start of its next frame, in the order they were posted.
/// </summary>
public interface IMainThreadQueue
{
    /// <summary>Safe to call from any thread.</summary>
    void Post(Action action);
}
