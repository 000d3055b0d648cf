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

/// <summary>An on/off switch; a click flips it while interactable. <see cref="Graphic"/> shows when on.</summary>
public class Toggle : Component, IPointerClickHandler
{
    private bool _isOn;

    [LayoutField] public bool Interactable { get; set; } = true;

    /// <summary>The node shown while the toggle is on (a check mark).</summary>
    [LayoutField] public Node? Graphic { get; set; }

    [LayoutField]
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Sets the value without notifying listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    private void Set(bool value, bool notify)
    {
        var changed = _isOn != value;
        _isOn = value;
        Graphic?.SetActive(value);
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    protected internal override void OnCreate() => Graphic?.SetActive(_isOn);

    public void OnPointerClick(PointerEventData e)
    {
        if (Interactable) IsOn = !IsOn;
    }
}
