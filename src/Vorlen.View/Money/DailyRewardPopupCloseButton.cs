/*
 * Adds close actions to a button taken from the layout field, or else from the same widget.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Money;

namespace Vorlen.View.Money;

/// <summary>A button of the daily gift popup that closes it.</summary>
public class DailyRewardPopupCloseButton : Component, IDailyRewardPopupCloseButton
{
    [LayoutField("_button")] private Button? _button;

    private Button Button => _button ??= GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));

    /// <summary>
    /// Resolves the button early, so a widget without one throws on creation.
    /// </summary>
    protected override void OnCreate() => _ = Button;

    public void SetOnClickAction(Action onClick) => Button.OnClick.AddListener(onClick);
}
