using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// What the puzzle families share: the riddle ids come from the presenter's line of the dispatch
/// table (by its class name), and the current riddle and layout are kept until the layout goes.
/// </summary>
public abstract class CustomRiddlePresenterBase : ICustomRiddlePresenter
{
    protected CustomRiddlePresenterBase()
    {
        RiddleIds = RiddleDispatchTable.IdsOf(GetType().Name);
    }

    public IReadOnlySet<string> RiddleIds { get; }

    protected IRiddleEntity? Riddle { get; private set; }
    protected Node? Layout { get; private set; }

    public void Present(IRiddleEntity riddle, Node layout)
    {
        Riddle = riddle;
        Layout = layout;
        OnPresent(riddle, layout);
    }

    public void Dispose()
    {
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
