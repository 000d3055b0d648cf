using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.View.Menu;

/// <summary>The play screen's button back to the main menu; riddles may hide it.</summary>
public class RiddleMainMenuButtonView : Component, IRiddleMainMenuButtonView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
