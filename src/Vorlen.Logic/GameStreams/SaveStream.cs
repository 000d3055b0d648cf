/*
 * Runs the subscribers inside OnNext, so their error reaches whoever asked for the save.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class SaveStream : StreamBase<bool>, ISaveStream
{
    public void OnNext() => Publish(true);
}
