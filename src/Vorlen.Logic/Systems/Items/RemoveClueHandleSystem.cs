using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// Every removal reaches the handlers in binding order (the selection first, then the lists),
/// while the clue still counts as held with its new amount.
/// </summary>
public sealed class RemoveClueHandleSystem : IRemoveClueHandleSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public RemoveClueHandleSystem(IRemoveClueObservable removeClueObservable, IReadOnlyList<IRemoveClueHandler> handlers)
    {
        if (handlers.Count == 0)
            return;
        removeClueObservable.Subscribe(removed =>
        {
            foreach (var handler in handlers)
                handler.HandleRemoveClue(removed.ClueEntity, removed.NewAmount);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
