/*
 * Writes the keypad entry to a text widget, which the layout must supply because SetText uses it
 * without a check.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The keypad's text display.</summary>
public class ElecPasswordResultView : Component, IElecPasswordResultView
{
    [LayoutField("_text"), Required] private Text? _text;

    public void SetText(string text) => _text!.Value = text;
}
