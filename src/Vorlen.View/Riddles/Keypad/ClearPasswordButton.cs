using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The clear key; Backspace on the keyboard.</summary>
public class ClearPasswordButton : KeypadKey, IClearPasswordButton
{
    protected override bool Answers(UiKey key) => key == UiKey.Backspace;
}
