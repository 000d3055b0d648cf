using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Common;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Shows exactly the menu views of the current menu.</summary>
public sealed class MenuPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public MenuPresenter(IReadOnlyList<IMenuView> menuViews, IMenuManager menuManager)
    {
        menuManager.CurrentMenuStream.Subscribe(menu =>
        {
            foreach (var view in menuViews)
                view.Node.SetActive(view.MenuId == menu);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>One popup at a time; every menu change closes them all.</summary>
public sealed class PopupPresenter : IPopupPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IPopupView> _popups;

    public PopupPresenter(IReadOnlyList<IPopupView> popups, IMenuManager menuManager)
    {
        _popups = popups;
        menuManager.CurrentMenuStream.Subscribe(_ => ClosePopup()).AddTo(_subscriptions);
        foreach (var popup in popups)
            popup.SetOnClose(ClosePopup);
    }

    public void OpenPopup(PopupType popupType)
    {
        foreach (var popup in _popups)
            popup.SetActive(popup.Type == popupType);
    }

    public void ClosePopup()
    {
        foreach (var popup in _popups)
            popup.SetActive(false);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>Every open-popup button opens its own kind of popup.</summary>
public sealed class OpenPopupButtonPresenter
{
    public OpenPopupButtonPresenter(IReadOnlyList<IOpenPopupButton> buttons, IPopupPresenter popupPresenter)
    {
        foreach (var button in buttons)
            button.SetOnClick(popupPresenter.OpenPopup);
    }
}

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
            var submenu = button.Submenu;
            button.SetOnClick(() => OpenSubMenu(submenu));
        }
    }

    public void OpenSubMenu(MainSubmenuType submenu)
    {
        foreach (var button in _buttons)
            button.SetActive(button.Submenu == submenu);
        foreach (var page in _submenus)
            page.SetActive(page.Submenu == submenu);
    }
}

/// <summary>A menu button opens the menu with its number.</summary>
public sealed class OpenMenuButtonPresenter : ButtonPresenterBase<IOpenMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenMenuButtonPresenter(IReadOnlyList<IOpenMenuButton> buttons, IMenuManager menuManager)
        : base(buttons)
    {
        _menuManager = menuManager;
    }

    protected override void Action(IOpenMenuButton buttonHolder) => _menuManager.OpenMenu(buttonHolder.Menu);
}

/// <summary>Every main-menu button leads back to the main menu.</summary>
public sealed class OpenMainMenuButtonPresenter : ButtonPresenterBase<IOpenMainMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenMainMenuButtonPresenter(IReadOnlyList<IOpenMainMenuButton> buttons, IMenuManager menuManager)
        : base(buttons)
    {
        _menuManager = menuManager;
    }

    protected override void Action(IOpenMainMenuButton buttonHolder) => _menuManager.OpenMainMenu();
}

/// <summary>Every clue-menu button opens the clue menu.</summary>
public sealed class OpenCluesMenuButtonPresenter : ButtonPresenterBase<IOpenCluesMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenCluesMenuButtonPresenter(IReadOnlyList<IOpenCluesMenuButton> buttons, IMenuManager menuManager)
        : base(buttons)
    {
        _menuManager = menuManager;
    }

    protected override void Action(IOpenCluesMenuButton buttonHolder) => _menuManager.OpenMenu(MenuViewConstants.CluesMenuView);
}
