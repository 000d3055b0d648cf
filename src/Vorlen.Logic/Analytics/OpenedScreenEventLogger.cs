using System.Reactive.Linq;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.Analytics;

// The debug loggers are bound only by the test installer, next to the normal composition.

public sealed class OpenedScreenEventLogger : IEventLogger
{
    public OpenedScreenEventLogger(IOpenedScreenContainer openedScreenContainer)
    {
        Stream = openedScreenContainer.CurrentScreen.NotNull().Select(screen => "Screen opened: '" + screen.Id + "'");
    }

    public IObservable<string> Stream { get; }
}
