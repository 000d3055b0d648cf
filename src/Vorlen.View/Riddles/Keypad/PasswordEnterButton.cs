using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The enter key; Enter on the keyboard.</summary>
public class PasswordEnterButton : KeypadKey, IPasswordEnterButton
{
    protected override bool Answers(UiKey key) => key == UiKey.Enter;
}
