using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>The clear key.</summary>
public class ClearPasswordButton : KeypadKey, IClearPasswordButton
{
}
