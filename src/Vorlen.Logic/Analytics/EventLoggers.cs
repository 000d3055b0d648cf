/*
 * Turns game streams into lines of text for the debug log. Each logger class builds its Stream in
 * the constructor by mapping a source stream, and no line is made until something subscribes.
 * EventLoggerSystem subscribes to the loggers it is given, passes their lines to the log and holds
 * the subscriptions until it is disposed.
 */
using System.Globalization;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Analytics;

// The debug loggers are bound only by the test installer, next to the normal composition.

public sealed class OpenedScreenEventLogger : IEventLogger
{
    public OpenedScreenEventLogger(IOpenedScreenContainer openedScreenContainer)
    {
        // NotNull comes before Select because the lambda reads screen.Id, which would throw on a
        // null screen.
        Stream = openedScreenContainer.CurrentScreen.NotNull().Select(screen => "Screen opened: '" + screen.Id + "'");
    }

    public IObservable<string> Stream { get; }
}

public sealed class SelectClueLogger : IEventLogger
{
    public SelectClueLogger(ISelectedItemContainer selectedItemContainer)
    {
        Stream = selectedItemContainer.Item.NotNull().Select(clue => "Clue '" + clue.Id + "' was selected");
    }

    public IObservable<string> Stream { get; }
}

public sealed class GameEventEventLogger : IEventLogger
{
    public GameEventEventLogger(IGameEventStream gameEventStream)
    {
        // The invariant culture keeps the text independent of the device's language; a value of 2
        // gives "Game Event Invoked: '2'".
        Stream = gameEventStream.Event.Select(ev => string.Format(CultureInfo.InvariantCulture, "Game Event Invoked: '{0}'", ev));
    }

    public IObservable<string> Stream { get; }
}

public sealed class FoundClueLogger : IEventLogger
{
    public FoundClueLogger(IFindClueStream findClueStream)
    {
        Stream = findClueStream.Stream.Select(clue => "Find clue: " + clue.Id);
    }

    public IObservable<string> Stream { get; }
}

public sealed class EventLoggerSystem : IEventLoggerSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    /// <summary>
    /// Subscribing happens here, so creating the system is enough to start the logging.
    /// </summary>
    public EventLoggerSystem(IReadOnlyList<IEventLogger> loggers, ILog log)
    {
        foreach (var logger in loggers)
            logger.Stream.Subscribe(log.Debug).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
