/*
 * Checks the debug lines that EventLoggerSystem writes when screens, selections, game events and
 * finds change. The test drives the containers and streams directly and compares the log with the
 * full list of lines.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.ReactivePropertyContainers;
using Xunit;

namespace Vorlen.Core.Tests.Analytics;

public class EventLoggerTests
{
    [Fact]
    public void Debug_loggers_write_their_lines_as_things_happen_and_skip_empty_values()
    {
        var log = new ListLog();
        var screens = new OpenedScreenContainer();
        var selected = new SelectedItemContainer();
        var gameEvents = new GameEventStream();
        var finds = new FindClueStream();
        // Nothing is called on the system later; building it is enough to connect the loggers to
        // the log.
        _ = new EventLoggerSystem(
            [
                new OpenedScreenEventLogger(screens), new SelectClueLogger(selected),
                new GameEventEventLogger(gameEvents), new FoundClueLogger(finds),
            ],
            log);

        screens.CurrentScreen.Value = new ScreenEntity { Id = "Office.Desk" };
        // Logged by its number, '2', so reordering the enum would change the line.
        gameEvents.OnNext(GameEvents.StartGame);
        var knife = new ClueEntity { Id = "clue.knife" };
        finds.OnNext(knife);
        selected.Item.Value = knife;
        // Clearing the selection must add no line, which is why four lines are expected from five
        // changes.
        selected.Item.Value = null;

        Assert.Equal(
            ["Screen opened: 'Office.Desk'", "Game Event Invoked: '2'", "Find clue: clue.knife", "Clue 'clue.knife' was selected"],
            log.Debugs);
    }
}
