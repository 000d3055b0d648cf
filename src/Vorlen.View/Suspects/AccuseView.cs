/*
 * Relays button presses to one replaceable action and shows or hides its own node.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The way into the accusation; its button opens the accusation page.</summary>
public class AccuseView : Component, IAccuseView
{
    [LayoutField("_button")] private Button? _button;

    private Action? _action;

    protected override void OnCreate()
    {
        var button = _button ?? GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));
        // Added once and reading _action on each press, so the action can be set or replaced after
        // creation.
        button.OnClick.AddListener(() => _action?.Invoke());
    }

    public void SetOnOpenAccuseAction(Action action) => _action = action;

    public void SetActive(bool active) => Node.SetActive(active);
}
