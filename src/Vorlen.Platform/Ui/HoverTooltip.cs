namespace Vorlen.Platform.Ui;

/// <summary>
/// Shows a short text in the scene's <see cref="TooltipPanel"/> beside this widget once the
/// pointer has rested on it for <see cref="Delay"/> seconds, and hides it when the pointer leaves,
/// goes down, or the widget is hidden. The text is <see cref="Source"/>'s current value (a label
/// that follows the language), else <see cref="Value"/>; an empty text shows nothing.
/// </summary>
public sealed class HoverTooltip : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const float DefaultDelay = 0.4f;

    private bool _hovered;
    private float _rested;
    private TooltipPanel? _shownIn;

    [LayoutField] public float Delay { get; set; } = DefaultDelay;

    /// <summary>The label whose text is shown.</summary>
    [LayoutField] public Text? Source { get; set; }

    [LayoutField] public string Value { get; set; } = "";

    public bool IsShowing => _shownIn is { IsShowing: true } panel && panel.Owner == this;

    public string CurrentText => Source?.Value ?? Value;

    public void OnPointerEnter(PointerEventData e)
    {
        _hovered = true;
        _rested = 0;
    }

    public void OnPointerExit(PointerEventData e)
    {
        _hovered = false;
        Hide();
    }

    protected internal override void Update(float dt)
    {
        if (!_hovered || Scene is not { } scene)
            return;
        if (scene.Pointer.Held)
        {
            // a press or a drag is no resting pointer: start again once it is let go
            _rested = 0;
            Hide();
            return;
        }
        if (IsShowing)
            return;
        _rested += dt;
        if (_rested < Delay || CurrentText.Length == 0)
            return;
        _shownIn = scene.Root.GetComponentInChildren<TooltipPanel>(includeHidden: true);
        _shownIn?.Show(this, CurrentText, Source?.Font);
    }

    protected internal override void OnDisable()
    {
        _hovered = false;
        Hide();
    }

    protected internal override void OnDestroy() => Hide();

    private void Hide()
    {
        if (_shownIn is { } panel && panel.Owner == this)
            panel.Hide();
        _shownIn = null;
    }
}
