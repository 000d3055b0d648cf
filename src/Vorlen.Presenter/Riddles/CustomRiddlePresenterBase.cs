using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// What the puzzle families share: the riddle ids come from the presenter's line of the dispatch
/// table (by its class name), and the current riddle and layout are kept until the layout goes.
/// What a family listens to in the layout goes in <see cref="LayoutSubscriptions"/>: it ends when
/// the presentation ends, and so does the presentation when its layout is destroyed.
/// </summary>
public abstract class CustomRiddlePresenterBase : ICustomRiddlePresenter, IDisposable
{
    private CompositeDisposable _layoutSubscriptions = new();

    protected CustomRiddlePresenterBase()
    {
        RiddleIds = RiddleDispatchTable.IdsOf(GetType().Name);
    }

    public IReadOnlySet<string> RiddleIds { get; }

    protected IRiddleEntity? Riddle { get; private set; }
    protected Node? Layout { get; private set; }

    /// <summary>The subscriptions of the layout being presented.</summary>
    protected CompositeDisposable LayoutSubscriptions => _layoutSubscriptions;

    public void Present(IRiddleEntity riddle, Node layout)
    {
        _layoutSubscriptions.Dispose();
        _layoutSubscriptions = new CompositeDisposable();
        Riddle = riddle;
        Layout = layout;
        layout.DisposeOnDestroy(Disposable.Create(() =>
        {
            if (ReferenceEquals(Layout, layout))
                Dispose();
        }));
        OnPresent(riddle, layout);
    }

    public void Dispose()
    {
        _layoutSubscriptions.Dispose();
        OnDispose();
        Riddle = null;
        Layout = null;
    }

    protected abstract void OnPresent(IRiddleEntity riddle, Node layout);

    protected virtual void OnDispose()
    {
    }

    /// <summary>Every widget of the kind in the layout, hidden ones included, in tree order.</summary>
    protected static List<T> FindAll<T>(Node layout) where T : class => layout.GetComponentsInChildren<T>(includeHidden: true);
}
