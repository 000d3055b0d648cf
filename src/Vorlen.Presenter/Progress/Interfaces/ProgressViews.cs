namespace Vorlen.Presenter.Interfaces.Progress;

/// <summary>A progress text that is refilled each time it becomes visible.</summary>
public interface IProgressTextView
{
    void SetText(string text);
    void SetOnEnableAction(Action onEnable);
}

/// <summary>The share of evidence held.</summary>
public interface IProgressClueView : IProgressTextView
{
}

/// <summary>The share of rewards opened.</summary>
public interface IProgressRewardView : IProgressTextView
{
}

/// <summary>The overall game percentage.</summary>
public interface IProgressGameView : IProgressTextView
{
}

/// <summary>The game progress bar.</summary>
public interface IGameProgressBarView
{
    /// <summary>The fill, clamped to 0..1 by the bar.</summary>
    void SetGameProgress(float progress);

    void SetOnEnableAction(Action onEnable);
}
