using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.Menu;

namespace Vorlen.Logic.Systems.Menu;

/// <summary>
/// The menu showing now. Watchers hear only real changes; analytics and the open-menu handlers hear
/// of every opening. The game starts in the main menu.
/// </summary>
public sealed class MenuManager : IMenuManager
{
    private readonly ReactiveProperty<int> _currentMenu = new(0);
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IReadOnlyList<IOpenMenuHandler> _openMenuHandlers;

    public MenuManager(IAnalyticsSystem analyticsSystem, IReadOnlyList<IOpenMenuHandler> openMenuHandlers)
    {
        _analyticsSystem = analyticsSystem;
        _openMenuHandlers = openMenuHandlers;
        OpenMainMenu();
    }

    public int CurrentMenu => _currentMenu.Value;

    public IObservable<int> CurrentMenuStream => _currentMenu;

    public void OpenMenu(int menu)
    {
        _currentMenu.Value = menu;
        _analyticsSystem.SetCurrentGameScreen(MenuViewConstants.GetMenuName(menu), string.Format("{0}", CurrentMenu));
        foreach (var handler in _openMenuHandlers)
            handler.HandleMenuOpened(menu);
    }

    public void OpenMainMenu() => OpenMenu(MenuViewConstants.MainMenuView);
}
