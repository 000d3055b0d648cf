using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Common;

/// <summary>
/// Listens to the clicks of every view of its kind and hands the clicked one to <see cref="Action"/>.
/// Disposing it stops the listening, together with whatever a subclass put in <see cref="Subscriptions"/>.
/// </summary>
public abstract class ButtonPresenterBase<T> : IDisposable where T : IButtonHolder
{
    protected ButtonPresenterBase(IReadOnlyList<T> buttonHolders)
    {
        ButtonHolders = buttonHolders;
        buttonHolders.Subscribe(Action).AddTo(Subscriptions);
    }

    protected IReadOnlyList<T> ButtonHolders { get; }

    protected CompositeDisposable Subscriptions { get; } = new();

    protected abstract void Action(T buttonHolder);

    public void Dispose() => Subscriptions.Dispose();
}
