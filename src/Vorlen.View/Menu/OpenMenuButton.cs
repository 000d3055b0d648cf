using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A button that opens the menu with its number.</summary>
public class OpenMenuButton : ButtonHolder, IOpenMenuButton
{
    [LayoutField("_menu")] private int _menu;

    public int Menu => _menu;
}
