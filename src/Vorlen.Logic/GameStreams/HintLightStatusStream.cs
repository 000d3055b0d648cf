/*
 * Publishes the status and remembers the last one, which late subscribers must read from Value.
 */
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class HintLightStatusStream : StreamBase<bool>, IHintLightStatusStream
{
    public bool Value { get; private set; }

    public void OnNext(bool status)
    {
        // Stored before publishing, so a subscriber reading Value during the notification sees the
        // new status.
        Value = status;
        Publish(status);
    }
}
