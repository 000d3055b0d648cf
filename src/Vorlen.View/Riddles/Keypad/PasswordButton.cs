using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>A number key; its value is set in the layout. A one-digit key answers its digit on the keyboard.</summary>
public class PasswordButton : KeypadKey, IPasswordButton
{
    [LayoutField("_value")] private int _value;

    public int Value => _value;

    protected override bool Answers(UiKey key) => UiKeys.DigitOf(key) is var digit && digit >= 0 && digit == _value;
}
