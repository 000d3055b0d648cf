namespace Vorlen.Presenter.Interfaces.Pause;

/// <summary>An overlay (a popup, a riddle, a reaction) whose being shown pauses taps on the screen.</summary>
public interface IScreenPauseView
{
    /// <summary>Whether it is shown now (it and all its parents are active).</summary>
    bool IsVisible { get; }

    /// <summary>Each time it becomes shown (true) or hidden (false).</summary>
    event Action<bool>? VisibilityChanged;
}
