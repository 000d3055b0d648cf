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
        _onEnable = onEnable;
        if (IsActiveAndEnabled)
            onEnable();
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
