using Vorlen.Data.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Localization;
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

/// <summary>Hosts a reaction's own widget tree: a copy of its layout, destroyed when hidden.</summary>
public class CustomReactionView : Component, ICustomReactionView
{
    [LayoutField("_container")] private Node? _container;

    public Node? Spawned { get; private set; }

    private Node Container => _container ?? Node;

    public Node Spawn(LayoutDocument layout)
    {
        var scene = Scene ?? throw new InvalidOperationException($"'{Node.Path}' is not in a scene");
        DestroyCopy();
        Spawned = scene.Instantiate(layout, Container);
        return Spawned;
    }

    public IReadOnlyList<ILocalizedText> GetLocalizedTexts() =>
        Spawned == null ? [] : Spawned.GetComponentsInChildren<ILocalizedText>(includeHidden: true);

    public void SetActive(bool active)
    {
        if (!active)
            DestroyCopy();
        Node.SetActive(active);
    }

    private void DestroyCopy()
    {
        if (Spawned is { IsDestroyed: false })
            Spawned.Destroy();
        Spawned = null;
    }
}

/// <summary>One frame style of the reaction popup (the figure beside the text), shown for its type only.</summary>
public class ReactionPoliceView : Component, IReactionPoliceView
{
    [LayoutField("_type")] private ReactionPoliceType _type;

    public ReactionPoliceType Type => _type;

    public void SetActive(bool active) => Node.SetActive(active);
}
