/*
 * Relays product ids to the current subscribers of Stream; an id published with nobody subscribed
 * is lost.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class PurchaseStream : ExposedStreamBase<string>, IPurchaseStream
{
    public IObservable<string> Stream => Observable;
    public void OnNext(string val) => Publish(val);
}
