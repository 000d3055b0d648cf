using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>Switches the tabs of the main menu.</summary>
public interface IMainSubmenuPresenter
{
    void OpenSubMenu(MainSubmenuType submenu);
}
