/*
 * Maps each selected item to a debug line with its id; NotNull comes first because reading Id of a
 * null selection would throw.
 */
using System.Reactive.Linq;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.Analytics;

public sealed class SelectClueLogger : IEventLogger
{
    public SelectClueLogger(ISelectedItemContainer selectedItemContainer)
    {
        Stream = selectedItemContainer.Item.NotNull().Select(clue => "Clue '" + clue.Id + "' was selected");
    }

    public IObservable<string> Stream { get; }
}
