using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>Put on a keypad that judges the entry after every key.</summary>
public class AutoCheckPasswordView : Component, IAutoCheckPasswordView
{
}
