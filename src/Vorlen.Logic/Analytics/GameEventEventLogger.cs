/*
 * Maps each game event to a debug line, formatted with the invariant culture so that the device's
 * language does not change it.
 */
using System.Globalization;
using System.Reactive.Linq;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.Analytics;

public sealed class GameEventEventLogger : IEventLogger
{
    public GameEventEventLogger(IGameEventStream gameEventStream)
    {
        Stream = gameEventStream.Event.Select(ev => string.Format(CultureInfo.InvariantCulture, "Game Event Invoked: '{0}'", ev));
    }

    public IObservable<string> Stream { get; }
}
