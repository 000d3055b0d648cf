using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Reactions;

namespace Vorlen.View.Reactions;

/// <summary>
/// The reaction's text popup: it fades in when it appears; the close button (when there is one)
/// runs the close action. The police frame has a text field of its own.
/// </summary>
public class ReactionView : Component, IReactionView
{
    public const float FadeInSeconds = 0.2f;

    [LayoutField("_text"), Required] private Text? _text;
    [LayoutField("_policeText")] private Text? _policeText;
    [LayoutField("_closeButton")] private Button? _closeButton;
    [LayoutField("_fade")] private CanvasGroup? _fade;

    private Action? _onClose;

    public bool IsShown => Node.ActiveSelf;

    public string Text => _text?.Value ?? "";

    protected override void OnCreate() => _closeButton?.OnClick.AddListener(() => _onClose?.Invoke());

    public void SetText(string text)
    {
        _text!.Value = text;
        if (_policeText != null)
            _policeText.Value = text;
    }

    public void SetOnClose(Action action) => _onClose = action;

    public void SetActive(bool active)
    {
        var appearing = active && !Node.ActiveSelf;
        Node.SetActive(active);
        if (!appearing || _fade == null)
            return;
        _fade.Alpha = 0;
        if (Scene == null)
        {
            _fade.Alpha = 1;
            return;
        }

        Scene.Tweens.Kill(_fade.Node);
        Scene.Tweens.Fade(_fade, 1f, FadeInSeconds);
    }
}
