/*
 * Passes each removed clue and its new amount synchronously to the current subscribers; the
 * Subject keeps no history, so late subscribers miss earlier removals.
 */
using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Data.Player;

public sealed class RemoveClueObservable : IRemoveClueObservable
{
    private readonly Subject<RemovedClue> _subject = new();

    public IDisposable Subscribe(IObserver<RemovedClue> observer) => _subject.Subscribe(observer);

    public void OnNext(IClueEntity clueEntity, int newAmount) => _subject.OnNext(new RemovedClue(clueEntity, newAmount));
}
