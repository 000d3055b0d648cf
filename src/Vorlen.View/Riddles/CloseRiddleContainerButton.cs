using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles;

/// <summary>A close button of the riddle overlay; Escape presses it while it is shown.</summary>
public class CloseRiddleContainerButton : ButtonHolder, ICloseRiddleContainerButton, IKeyDownHandler
{
    public int KeyPriority => EscapeOrder.Riddle;

    public bool OnKeyDown(UiKey key)
    {
        if (key != UiKey.Escape || !Button.Interactable)
            return false;
        Button.Press();
        return true;
    }
}
