/*
 * Passes clicks on the layout's button to its handlers; each SetOnClick adds one, so two calls
 * make a click run both.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The message button of the answering machine.</summary>
public class OfficePhoneAnonButton : Component, IOfficePhoneAnonButton
{
    [LayoutField("_button"), Required] private Button? _button;

    public void SetOnClick(Action onClick) => _button!.OnClick.AddListener(onClick);
}
