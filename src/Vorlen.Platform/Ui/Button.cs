namespace Vorlen.Platform.Ui;

/// <summary>
/// A clickable widget. The pointer hits it through a raycast target on its node (normally
/// its <see cref="Image"/>); a click while <see cref="Interactable"/> runs the click listeners.
/// </summary>
public class Button : Component, IPointerClickHandler
{
    private bool _interactable = true;

    public UiEvent OnClick { get; } = new();

    [LayoutField]
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            InteractableChanged?.Invoke(value);
        }
    }

    public event Action<bool>? InteractableChanged;

    /// <summary>The image that the pointer hits; the node's own image by default.</summary>
    [LayoutField] public Image? TargetImage { get; set; }

    protected internal override void OnCreate() => TargetImage ??= Node.GetComponent<Image>();

    public void OnPointerClick(PointerEventData e)
    {
        if (_interactable) OnClick.Invoke();
    }

    /// <summary>Runs the click listeners as a click would (when interactable).</summary>
    public void Press()
    {
        if (_interactable && IsActiveAndEnabled) OnClick.Invoke();
    }
}
