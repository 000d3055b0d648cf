/*
 * Pairs a menu page's node with the submenu value from its layout, None by default, so callers can
 * match and switch it.
 */
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.View.Menu;

/// <summary>A page of the main menu.</summary>
public class MainSubmenu : Component, IMainSubmenu
{
    [LayoutField("_submenu")] private MainSubmenuType _submenu = MainSubmenuType.None;

    public MainSubmenuType Submenu => _submenu;

    public void SetActive(bool active) => Node.SetActive(active);
}
