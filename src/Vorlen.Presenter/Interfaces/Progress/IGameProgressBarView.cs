namespace Vorlen.Presenter.Interfaces.Progress;

/// <summary>The game progress bar.</summary>
public interface IGameProgressBarView
{
    /// <summary>The fill, clamped to 0..1 by the bar.</summary>
    void SetGameProgress(float progress);

    void SetOnEnableAction(Action onEnable);
}
