using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A page of the main menu.</summary>
public interface IMainSubmenu
{
    MainSubmenuType Submenu { get; }
    void SetActive(bool active);
}
