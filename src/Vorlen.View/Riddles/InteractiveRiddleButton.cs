using Vorlen.Platform.Ui;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles;

/// <summary>A click shows its "activate" widget and hides its "disable" widget.</summary>
public class InteractiveRiddleButton : ButtonHolder
{
    [LayoutField("_activate")] private Node? _activate;
    [LayoutField("_disable")] private Node? _disable;

    protected override void OnCreate() => Button.OnClick.AddListener(() =>
    {
        _activate?.SetActive(true);
        _disable?.SetActive(false);
    });
}
