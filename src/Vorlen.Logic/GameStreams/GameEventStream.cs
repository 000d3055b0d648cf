/*
 * Relays integer event codes through Event; equal codes in a row are each delivered.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class GameEventStream : ExposedStreamBase<int>, IGameEventStream
{
    public IObservable<int> Event => Observable;
    public void OnNext(int ev) => Publish(ev);
}
