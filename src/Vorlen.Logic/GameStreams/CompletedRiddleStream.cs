/*
 * Relays each completed riddle to those subscribed to Stream at that moment; a later subscriber
 * does not get it.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class CompletedRiddleStream : ExposedStreamBase<IRiddleEntity>, ICompletedRiddleStream
{
    public IObservable<IRiddleEntity> Stream => Observable;
    public void OnNext(IRiddleEntity riddleEntity) => Publish(riddleEntity);
}
