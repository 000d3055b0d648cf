/*
 * Gives ButtonPresenterBase an Action that ignores which button was used and asks the menu manager
 * for its main menu.
 */
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Every main-menu button leads back to the main menu.</summary>
public sealed class OpenMainMenuButtonPresenter : ButtonPresenterBase<IOpenMainMenuButton>
{
    /// <summary>
    /// Assigned only after the base constructor returns, so Action must not run before then.
    /// </summary>
    private readonly IMenuManager _menuManager;

    public OpenMainMenuButtonPresenter(IReadOnlyList<IOpenMainMenuButton> buttons, IMenuManager menuManager)
        : base(buttons)
    {
        _menuManager = menuManager;
    }

    protected override void Action(IOpenMainMenuButton buttonHolder) => _menuManager.OpenMainMenu();
}
