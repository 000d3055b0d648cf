/*
 * Shows a hint text in a popup whose node is switched by SetActive, with an optional fade through
 * _fade. Escape only runs the action stored by SetCloseAction, so hiding the popup is up to that
 * action.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>The text hint's popup, in the remark frame; it fades in when it appears, and Escape closes it as it would a remark.</summary>
public class HintView : Component, IHintView, IKeyDownHandler
{
    public const float FadeInSeconds = 0.2f;

    [LayoutField("_text"), Required] private Text? _text;
    [LayoutField("_fade")] private CanvasGroup? _fade;

    private Action? _close;

    public bool IsShown => Node.ActiveSelf;

    public string Text => _text?.Value ?? "";

    public void SetText(string text) => _text!.Value = text;

    public void SetCloseAction(Action close) => _close = close;

    public int KeyPriority => EscapeOrder.Reaction;

    public bool OnKeyDown(UiKey key)
    {
        if (key != UiKey.Escape || !Node.ActiveInHierarchy || _close == null)
            return false;
        _close();
        return true;
    }

    public void SetActive(bool active)
    {
        // Read before the node is switched, so that SetActive(true) on a popup already showing
        // does not restart the fade.
        var appearing = active && !Node.ActiveSelf;
        Node.SetActive(active);
        if (!appearing || _fade == null)
            return;
        if (Scene == null)
        {
            _fade.Alpha = 1;
            return;
        }

        _fade.Alpha = 0;
        // Hiding leaves a running fade alone, so one from the last showing is ended before the new
        // one starts.
        Scene.Tweens.Kill(_fade.Node);
        Scene.Tweens.Fade(_fade, 1f, FadeInSeconds);
    }
}
