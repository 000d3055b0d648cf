/*
 * Progress texts and a progress bar that ask for fresh content when they are enabled. The owner
 * registers a callback with SetOnEnableAction, and that callback can push a value back through
 * SetText or SetGameProgress. The text subclasses differ only in the interface they carry.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Progress;

namespace Vorlen.View.Progress;

/// <summary>A progress text, refilled each time it comes into view.</summary>
public abstract class ProgressTextView : Component, IProgressTextView
{
    [LayoutField("_text"), Required] private Text? _text;

    private Action? _onEnable;

    private Text Label => _text!;

    public void SetText(string text) => Label.Value = text;

    /// <summary>A view already on screen is filled at once.</summary>
    public void SetOnEnableAction(Action onEnable)
    {
        // Replaces any earlier callback; only the latest one runs on enable.
        _onEnable = onEnable;
        if (IsActiveAndEnabled)
            onEnable();
    }

    /// <summary>
    /// Does nothing until a callback has been set.
    /// </summary>
    protected override void OnEnable() => _onEnable?.Invoke();
}

public class ProgressClueView : ProgressTextView, IProgressClueView
{
}

public class ProgressRewardView : ProgressTextView, IProgressRewardView
{
}

public class ProgressGameView : ProgressTextView, IProgressGameView
{
}

/// <summary>The game progress bar: the fill of its image.</summary>
public class GameProgressBarView : Component, IGameProgressBarView
{
    [LayoutField("_fill"), Required] private Image? _fill;

    private Action? _onEnable;

    private Image Fill => _fill!;

    public float Progress => Fill.FillAmount;

    /// <summary>
    /// Out-of-range values are clamped: 1.2 fills the bar fully and -0.1 empties it.
    /// </summary>
    public void SetGameProgress(float progress) => Fill.FillAmount = Math.Clamp(progress, 0f, 1f);

    public void SetOnEnableAction(Action onEnable)
    {
        _onEnable = onEnable;
        // Runs now because OnEnable has already passed for an active bar.
        if (IsActiveAndEnabled)
            onEnable();
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
