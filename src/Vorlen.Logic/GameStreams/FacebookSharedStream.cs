/*
 * Signals with a constant true, so only the arrival matters, not the value.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class FacebookSharedStream : StreamBase<bool>, IFacebookSharedStream
{
    public void OnNext() => Publish(true);
}
