/*
 * Gives ButtonPresenterBase an Action that forwards the button's own menu number to the menu
 * manager.
 */
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>A menu button opens the menu with its number.</summary>
public sealed class OpenMenuButtonPresenter : ButtonPresenterBase<IOpenMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenMenuButtonPresenter(IReadOnlyList<IOpenMenuButton> buttons, IMenuManager menuManager)
        : base(buttons)
    {
        _menuManager = menuManager;
    }

    /// <summary>
    /// The number is read on each call, not stored at wiring, so a button's current Menu value is
    /// the one used.
    /// </summary>
    protected override void Action(IOpenMenuButton buttonHolder) => _menuManager.OpenMenu(buttonHolder.Menu);
}
