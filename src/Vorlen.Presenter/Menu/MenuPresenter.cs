using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Items;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Menu;

/// <summary>
/// Shows exactly the menu views of the current menu. A right-click in play puts the selected
/// item down (the desktop's way), as leaving the play screen would; one on a riddle, a text or a
/// popup in front of the play screen stays there and never reaches the play screen's menu view.
/// </summary>
public sealed class MenuPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public MenuPresenter(IReadOnlyList<IMenuView> menuViews, IMenuManager menuManager, IUnselectClueOnExitSystem unselectClueOnExitSystem)
    {
        foreach (var view in menuViews.Where(v => v.MenuId == MenuViewConstants.ScreensMenuView))
            view.RightClicked.Listen(unselectClueOnExitSystem.PutDown).AddTo(_subscriptions);
        menuManager.CurrentMenuStream.Subscribe(menu =>
        {
            foreach (var view in menuViews)
                view.Node.SetActive(view.MenuId == menu);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
