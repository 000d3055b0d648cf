/*
 * Writes the lines of the given event loggers to the debug log, from construction until Dispose.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Analytics;

public sealed class EventLoggerSystem : IEventLoggerSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public EventLoggerSystem(IReadOnlyList<IEventLogger> loggers, ILog log)
    {
        // AddTo gathers the subscriptions in one composite, which is how Dispose can end them all.
        foreach (var logger in loggers)
            logger.Stream.Subscribe(log.Debug).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
