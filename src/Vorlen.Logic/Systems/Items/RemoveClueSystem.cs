using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// A find that uses something up: each clue the found one lists for removal loses one unit, or
/// every unit when the found clue says so. Clues not held are passed over by the inventory.
/// </summary>
public sealed class RemoveClueSystem : IRemoveClueSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public RemoveClueSystem(IFindClueStream findClueStream, IClueDataManager clueDataManager)
    {
        findClueStream.Stream.Subscribe(clue =>
        {
            foreach (var clueId in clue.CluesForRemove ?? [])
            {
                if (clue.RemoveAll)
                    clueDataManager.RemoveAll(clueId);
                else
                    clueDataManager.Remove(clueId);
            }
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
