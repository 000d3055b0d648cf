using System.Numerics;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>The play screen's button back to the main menu; riddles may hide it.</summary>
public class RiddleMainMenuButtonView : Component, IRiddleMainMenuButtonView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
