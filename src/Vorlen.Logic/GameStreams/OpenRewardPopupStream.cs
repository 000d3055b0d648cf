/*
 * Passes on every status, repeats included, and keeps none for later subscribers.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class OpenRewardPopupStream : StreamBase<bool>, IOpenRewardPopupStream
{
    public void OnNext(bool status) => Publish(status);
}
