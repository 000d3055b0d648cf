/*
 * Supplies the clue-menu step for ButtonPresenterBase, which receives the buttons; the menu
 * manager does the actual switching.
 */
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Every clue-menu button opens the clue menu.</summary>
public sealed class OpenCluesMenuButtonPresenter : ButtonPresenterBase<IOpenCluesMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenCluesMenuButtonPresenter(IReadOnlyList<IOpenCluesMenuButton> buttons, IMenuManager menuManager)
        : base(buttons)
    {
        // The base constructor has already finished here, so an Action run from inside it would
        // find this field null.
        _menuManager = menuManager;
    }

    protected override void Action(IOpenCluesMenuButton buttonHolder) => _menuManager.OpenMenu(MenuViewConstants.CluesMenuView);
}
