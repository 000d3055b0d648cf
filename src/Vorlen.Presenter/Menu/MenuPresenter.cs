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
