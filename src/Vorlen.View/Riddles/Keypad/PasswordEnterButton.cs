using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The enter key; Enter on the keyboard.</summary>
public class PasswordEnterButton : KeypadKey, IPasswordEnterButton
{
    protected override bool Answers(UiKey key) => key == UiKey.Enter;
}
