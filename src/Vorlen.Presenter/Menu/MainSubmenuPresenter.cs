/*
 * Wires each tab button at construction to OpenSubMenu, which is also public so that other code
 * can switch tabs the same way. No current tab is stored; the views alone hold that state.
 */
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>The tabs of the main menu: a tab button opens its page and lights its own highlight.</summary>
public sealed class MainSubmenuPresenter : IMainSubmenuPresenter
{
    private readonly IReadOnlyList<IMainMenuButton> _buttons;
    private readonly IReadOnlyList<IMainSubmenu> _submenus;

    public MainSubmenuPresenter(IReadOnlyList<IMainMenuButton> buttons, IReadOnlyList<IMainSubmenu> submenus)
    {
        _buttons = buttons;
        _submenus = submenus;
        foreach (var button in buttons)
        {
            // Read once at wiring, so the click handler captures the type and not the button.
            var submenu = button.Submenu;
            button.SetOnClick(() => OpenSubMenu(submenu));
        }
    }

    public void OpenSubMenu(MainSubmenuType submenu)
    {
        // Buttons and pages are matched separately by type, so several views sharing a type switch
        // together.
        foreach (var button in _buttons)
            button.SetActive(button.Submenu == submenu);
        foreach (var page in _submenus)
            page.SetActive(page.Submenu == submenu);
    }
}
