using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Switches;

namespace Vorlen.View.Riddles.Switches;

/// <summary>
/// A lever of the fuse box. Each indicator is a pair of widgets: the "enabled" one shows while the
/// indicator is on, the "disabled" one while it is off. Any of them may be left out. The lever's
/// button is its own when none is set.
/// </summary>
public class ThumblerElement : Component, IThumblerElement
{
#pragma warning disable CS0649
    [LayoutField("_switchButton")] private Button? _switchButton;
    [LayoutField("_topEnabled")] private Node? _topEnabled;
    [LayoutField("_topDisabled")] private Node? _topDisabled;
    [LayoutField("_bottomEnabled")] private Node? _bottomEnabled;
    [LayoutField("_bottomDisabled")] private Node? _bottomDisabled;
    [LayoutField("_lampEnabled")] private Node? _lampEnabled;
    [LayoutField("_lampDisabled")] private Node? _lampDisabled;
#pragma warning restore CS0649

    private bool _disabled;
    private Action? _onSwitch;

    public string Index { get; set; } = "";

    public bool TopSwitch { get; private set; }

    /// <summary>Whether the lever is thrown down now.</summary>
    public bool BottomActive { get; private set; }

    /// <summary>Whether its progress lamp is lit now.</summary>
    public bool LampActive { get; private set; }

    public bool IsDisabled => _disabled;

    private Button SwitchButton => _switchButton ??= Node.GetComponent<Button>()
        ?? throw new ArgumentNullException(nameof(_switchButton), $"'{Node.Path}' has no lever button");

    protected override void OnCreate() => SwitchButton.OnClick.AddListener(OnClick);

    public void SetTopActive(bool active)
    {
        TopSwitch = active;
        Show(_topEnabled, _topDisabled, active);
    }

    public void SetBottomActive(bool active)
    {
        BottomActive = active;
        Show(_bottomEnabled, _bottomDisabled, active);
    }

    public void SetLampActive(bool active)
    {
        LampActive = active;
        Show(_lampEnabled, _lampDisabled, active);
    }

    public void SetOnSwitch(Action onSwitch)
    {
        _onSwitch = onSwitch;
        _disabled = false;
        SwitchButton.Interactable = true;
    }

    public void Disable()
    {
        _disabled = true;
        SwitchButton.Interactable = false;
    }

    private void OnClick()
    {
        if (!_disabled)
            _onSwitch?.Invoke();
    }

    private static void Show(Node? enabled, Node? disabled, bool active)
    {
        enabled?.SetActive(active);
        disabled?.SetActive(!active);
    }
}
