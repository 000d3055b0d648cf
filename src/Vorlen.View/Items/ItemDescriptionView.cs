/*
 * Runs an item popup through an animated show and hide. SetActive leads to Show or Hide, which
 * first stop running tweens and then animate the card's scale and the backdrop's colour; Finish
 * sets the exact end state, at once when there is no scene to animate in. While closing, the node
 * is still active, and _hiding tells that state from being shown. The close button and Escape only
 * call the stored close action, which has to call SetActive(false) for the popup to go.
 */
using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Items;

namespace Vorlen.View.Items;

/// <summary>
/// The item description popup: the item's picture in a card over a dimmed backdrop. It zooms in
/// from a quarter of its size while the backdrop darkens, and on closing the backdrop clears first,
/// then the card shrinks away and the popup hides.
/// </summary>
public class ItemDescriptionView : Component, IItemDescriptionView, IKeyDownHandler
{
    public const float AnimationSeconds = 0.15f;
    public const float HiddenScale = 0.25f;
    /// <summary>
    /// An alpha of 150 out of 255, about 0.59, so the screen behind stays partly visible.
    /// </summary>
    public const float ShownBackgroundAlpha = 150f / 255f;

    [LayoutField("_icon"), Required] private Image? _icon;
    [LayoutField("_iconButton")] private Button? _iconButton;
    [LayoutField("_closeButton")] private Button? _closeButton;
    [LayoutField("_itemContainer")] private Node? _itemContainer;
    [LayoutField("_background")] private Image? _background;
    [LayoutField("_title")] private Text? _title;
    [LayoutField("_description")] private Text? _description;

    private UiColor _shownColor;
    private UiColor _hiddenColor;
    private Action? _onClose;
    private Action? _onClick;
    /// <summary>
    /// True from the start of an animated hide until Finish(false) or a new Show; IsShown is
    /// already false in that time.
    /// </summary>
    private bool _hiding;

    public bool IsShown => Node.ActiveSelf && !_hiding;

    public Image Icon => _icon!;

    public string Title => _title?.Value ?? "";

    public string Description => _description?.Value ?? "";

    private Node Container => _itemContainer ?? Icon.Node;

    protected override void OnCreate()
    {
        var color = _background?.Color ?? UiColor.Black;
        // Both colours keep the backdrop's own red, green and blue, so the tweens between them
        // change only its alpha.
        _shownColor = color.WithAlpha(ShownBackgroundAlpha);
        _hiddenColor = color.WithAlpha(0);
        // The listeners read the fields at click time, so the actions can be set or replaced after
        // creation.
        _closeButton?.OnClick.AddListener(() => _onClose?.Invoke());
        (_iconButton ?? Icon.Node.GetComponent<Button>())?.OnClick.AddListener(() => _onClick?.Invoke());
    }

    /// <summary>
    /// The click action lasts for one showing and must be set again for the next; the close action
    /// is kept.
    /// </summary>
    protected override void OnDisable() => _onClick = null;

    public int KeyPriority => EscapeOrder.ItemDescription;

    /// <summary>Escape closes the shown description as its close button does.</summary>
    public bool OnKeyDown(UiKey key)
    {
        if (key != UiKey.Escape || !IsShown)
            return false;
        _onClose?.Invoke();
        return true;
    }

    public void SetItemSprite(Picture? picture) => Icon.Picture = picture;

    public void SetCloseButtonAction(Action action) => _onClose = action;

    public void SetOnClickAction(Action action) => _onClick = action;

    public void SetName(string name)
    {
        if (_title != null)
            _title.Value = name;
    }

    public void SetDescription(string description)
    {
        if (_description != null)
            _description.Value = description;
    }

    public void SetActive(bool active)
    {
        if (active)
            Show();
        else
            Hide();
    }

    private void Show()
    {
        // Stops a closing sequence still under way, whose callback would otherwise hide the popup
        // just reopened.
        KillTweens();
        _hiding = false;
        Node.SetActive(true);
        Container.Rect.LocalScale = new Vector2(HiddenScale);
        if (_background != null)
            _background.Color = _hiddenColor;
        if (Scene == null)
        {
            Finish(shown: true);
            return;
        }

        Scene.Tweens.Scale(Container, 1f, AnimationSeconds);
        if (_background != null)
            Scene.Tweens.Color(_background, _shownColor, AnimationSeconds);
    }

    private void Hide()
    {
        // A second hide during closing is ignored, so the sequence is not restarted.
        if (!Node.ActiveSelf || _hiding)
            return;
        KillTweens();
        _hiding = true;
        if (Scene == null)
        {
            Finish(shown: false);
            return;
        }

        // The steps run one after the other: 0.15 s for the backdrop and 0.15 s for the card, 0.3
        // s in all, or 0.15 s without a backdrop.
        var sequence = Scene.Tweens.Sequence();
        if (_background != null)
            sequence.Append(Scene.Tweens.Color(_background, _hiddenColor, AnimationSeconds));
        sequence.Append(Scene.Tweens.Scale(Container, HiddenScale, AnimationSeconds));
        sequence.AppendCallback(() => Finish(shown: false));
        // Ties the sequence to the popup's node so that KillTweens finds it there.
        sequence.SetTarget(Node);
    }

    private void Finish(bool shown)
    {
        Container.Rect.LocalScale = shown ? Vector2.One : new Vector2(HiddenScale);
        if (_background != null)
            _background.Color = shown ? _shownColor : _hiddenColor;
        if (shown)
            return;
        _hiding = false;
        Node.SetActive(false);
    }

    private void KillTweens()
    {
        if (Scene == null)
            return;
        Scene.Tweens.Kill(Node);
        Scene.Tweens.Kill(Container);
        if (_background != null)
            Scene.Tweens.Kill(_background.Node);
    }
}
