using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A page of the main menu.</summary>
public interface IMainSubmenu
{
    MainSubmenuType Submenu { get; }
    void SetActive(bool active);
}
