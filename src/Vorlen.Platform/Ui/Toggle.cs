namespace Vorlen.Platform.Ui;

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
