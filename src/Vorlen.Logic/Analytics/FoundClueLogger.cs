/*
 * Maps each found clue to a debug line with its id, made only while something is subscribed to
 * Stream.
 */
using System.Reactive.Linq;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.Analytics;

public sealed class FoundClueLogger : IEventLogger
{
    public FoundClueLogger(IFindClueStream findClueStream)
    {
        Stream = findClueStream.Stream.Select(clue => "Find clue: " + clue.Id);
    }

    public IObservable<string> Stream { get; }
}
