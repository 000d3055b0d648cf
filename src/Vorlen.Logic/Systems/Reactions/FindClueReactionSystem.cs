/*
 * Subscribes in the constructor to the find-clue stream and passes each clue's non-empty
 * FindReactionId to the show system, until Dispose ends the subscription.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>A found clue that names a find reaction shows it.</summary>
public sealed class FindClueReactionSystem : IFindClueReactionSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public FindClueReactionSystem(IFindClueStream findClueStream, IShowReactionSystem showReactionSystem)
    {
        findClueStream.Stream.Subscribe(clue =>
        {
            // A null or empty id means the clue has no reaction, so Show is not reached with a
            // blank id.
            if (!string.IsNullOrEmpty(clue.FindReactionId))
                showReactionSystem.Show(clue.FindReactionId);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
