using Vorlen.Data.Models;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Transitions;
using Vorlen.View.Common;

namespace Vorlen.View.Transitions;

/// <summary>A chevron button on one edge of the play screen; its side is set in the layout.</summary>
public class SideScreenButton : ButtonHolder, ISideScreenButton
{
    [LayoutField("_side")] private SideScreenButtonType _side;

    public SideScreenButtonType Side => _side;

    public void SetActive(bool active) => Node.SetActive(active);
}
