using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The clear key; Backspace on the keyboard.</summary>
public class ClearPasswordButton : KeypadKey, IClearPasswordButton
{
    protected override bool Answers(UiKey key) => key == UiKey.Backspace;
}
