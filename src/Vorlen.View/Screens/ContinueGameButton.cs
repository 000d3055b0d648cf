using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Screens;
using Vorlen.View.Common;

namespace Vorlen.View.Screens;

/// <summary>A button that continues from the last opened screen.</summary>
public class ContinueGameButton : ButtonHolder, IContinueGameButton
{
    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);
}
