using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>A number key; its value is set in the layout.</summary>
public class PasswordButton : KeypadKey, IPasswordButton
{
    [LayoutField("_value")] private int _value;

    public int Value => _value;
}
