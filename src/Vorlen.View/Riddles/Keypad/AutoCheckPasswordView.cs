using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>Put on a keypad that judges the entry after every key.</summary>
public class AutoCheckPasswordView : Component, IAutoCheckPasswordView
{
}
