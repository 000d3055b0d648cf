using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A button that quits the game.</summary>
public class ExitGameButton : ButtonHolder, IExitGameButton
{
    public void SetOnClickAction(Action onClick) => Button.OnClick.AddListener(onClick);
}
