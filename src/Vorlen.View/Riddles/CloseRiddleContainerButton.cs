using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles;

/// <summary>A close button of the riddle overlay.</summary>
public class CloseRiddleContainerButton : ButtonHolder, ICloseRiddleContainerButton
{
}
