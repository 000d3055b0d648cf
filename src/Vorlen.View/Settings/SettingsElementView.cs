using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Settings;
using Vorlen.View.Common;

namespace Vorlen.View.Settings;

/// <summary>An on/off switch: the button on this node, and one icon shown for each state.</summary>
public class SettingsElementView : ButtonHolder, ISettingsElementView
{
    [LayoutField("_type")] public SettingsElementType Type { get; set; }

    [LayoutField, Required] private Node? _onIcon = null;
    [LayoutField, Required] private Node? _offIcon = null;

    public bool IsOn { get; private set; }

    public void SetActive(bool active)
    {
        IsOn = active;
        _onIcon!.SetActive(active);
        _offIcon!.SetActive(!active);
    }
}
