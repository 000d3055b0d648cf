/*
 * Relays location names without filtering repeats, so the caller must publish a location only
 * once.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class OpenLocationStream : ExposedStreamBase<string>, IOpenLocationStream
{
    public IObservable<string> Stream => Observable;
    public void OnNext(string location) => Publish(location);
}
