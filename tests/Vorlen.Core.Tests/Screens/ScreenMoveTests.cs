/*
 * Checks navigation from the outside: each test builds its own ScreensWorld, acts through
 * StartGame, Continue or OpenScreen, and then reads the journal or the game's state. Where whole
 * journals are compared, the journal is cleared after the set-up, so that earlier lines do not
 * count. Because the recorders share one list, a changed order of steps fails a test even when the
 * end state is right.
 */
using System.Data;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Xunit;

namespace Vorlen.Core.Tests.Screens;

/// <summary>Starting, continuing and moving between screens.</summary>
public class ScreenMoveTests
{
    [Fact]
    public void A_start_opens_the_screens_menu_moves_then_plays_and_announces_the_start_then_the_door()
    {
        var world = new ScreensWorld();
        world.ClearJournal();

        world.StartGame.StartGame("Office", null);

        // The order matters here: the screen is opened, saved and previewed before the location
        // handlers hear of the move, and the door sounds after the status and event lines.
        // ClockTicks is the ambience of Office.0001, the Office screen flagged as StartLocation.
        Assert.Equal(
        [
            "menu 2",
            "screen Office.0001", "save", "preview Office.0001", "play ClockTicks",
            "moved into Office",
            "status 1", "event 2",
            "play DoorOpened",
        ], world.Journal);
        Assert.Equal("Office.0001", world.Player.LastOpenedScreen);
        Assert.Equal(["screen MainMenu 1", "screen Screens 2"], world.Analytics.Calls);
    }

    [Fact]
    public void Starting_outside_the_witch_house_plays_no_door_sound_but_still_starts()
    {
        var world = new ScreensWorld();
        world.ClearJournal();

        world.StartGame.StartGame("WitchOutside", null);

        Assert.DoesNotContain("play DoorOpened", world.Journal);
        Assert.Equal(GameStatuses.Playing, world.Status.Status.Value);
        // This screen has no StartLocation flag, yet as the one screen of its location it is
        // opened.
        Assert.Equal("WitchOutside.0001", world.Opened.CurrentScreen.Value?.Id);
    }

    [Fact]
    public void A_closed_location_an_unknown_start_screen_and_an_empty_continue_do_nothing()
    {
        var world = new ScreensWorld();
        world.ClearJournal();

        // Three refusals in a row: Garden needs the key, which is not held; Nowhere.0001 is no
        // screen; and no last opened screen has been set. Each call has to return without throwing
        // to reach the asserts.
        world.StartGame.StartGame("Garden", null);
        world.StartGame.StartGameWithScreen("Nowhere.0001");
        world.Continue.ContinueGame();

        Assert.Empty(world.Journal);
        Assert.Equal(GameStatuses.Paused, world.Status.Status.Value);
        Assert.Null(world.Opened.CurrentScreen.Value);
    }

    [Fact]
    public void Continue_starts_in_the_location_of_the_last_opened_screen_on_that_screen()
    {
        var world = new ScreensWorld();
        // Garden is closed without the key, and a closed location would not start.
        world.ClueDataManager.Add("key");
        world.Player.LastOpenedScreen = "Garden.0001";

        world.Continue.ContinueGame();

        Assert.Equal("Garden.0001", world.Opened.CurrentScreen.Value?.Id);
        Assert.Contains("moved into Garden", world.Journal);
        Assert.Equal(GameStatuses.Playing, world.Status.Status.Value);
    }

    [Fact]
    public void Moving_to_the_open_screen_reruns_its_watchers_without_leaving_it()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        world.ClueDataManager.Add("letter");
        world.ClearJournal();

        world.OpenScreen.MoveToScreen(world.Screen("Office.0001"));

        // Seen anew, but no exit handling: the letter the screen takes on exit stays.
        Assert.Equal(["screen none", "screen Office.0001"], world.Journal);
        Assert.Contains(world.Player.Clues, h => h.ClueId == "letter");
        // The state id joins the screen id and the state's path with an underscore: Office.0001
        // and Office.0001_2.
        Assert.Equal("Office.0001_Office.0001_2", world.Opened.CurrentScreenStateId);
    }

    [Fact]
    public void Leaving_a_screen_tells_the_exit_handlers_and_takes_its_clues()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        world.ClueDataManager.Add("letter");
        world.ClearJournal();

        world.OpenScreen.MoveToScreen(world.Screen("Office.0002"));

        Assert.DoesNotContain(world.Player.Clues, h => h.ClueId == "letter");
        // The exit line comes before the new screen's line, so exit handling works while the old
        // screen is being left.
        Assert.Equal(["exit Office.0001", "screen Office.0002", "save", "preview Office.0002"],
            world.Journal);
        Assert.Equal("Office.0002", world.Opened.CurrentScreenStateId);
    }

    [Fact]
    public void A_start_screen_id_that_names_no_screen_stops_the_move_before_the_location_handlers()
    {
        var world = new ScreensWorld();
        world.ClearJournal();

        world.OpenScreen.MoveToLocation("Office", "Office.9999");

        Assert.Empty(world.Journal);
        Assert.Contains(world.Log.ErrorLines, l => l.Contains("Office.9999"));
    }

    [Fact]
    public void Two_states_applying_at_once_stop_the_move()
    {
        // Screens[1] is Office.0002. State b has no conditions and applies at all times, so adding
        // the note makes a apply as well and gives two matches.
        var world = new ScreensWorld(data => ((ScreenEntity)data.Screens[1]).AdditionalStates.AddRange(
        [
            new ScreenAdditionalState { Path = "a", NeededClueIds = ["note"] },
            new ScreenAdditionalState { Path = "b" },
        ]));
        world.StartGame.StartGame("Office", null);
        world.ClueDataManager.Add("note");

        var error = Assert.Throws<DataException>(() => world.OpenScreen.MoveToScreen(world.Screen("Office.0002")));

        Assert.Equal("There are '2' available states for screen 'Office.0002'", error.Message);
        // The exception comes before the opened screen is replaced, so the game stays on
        // Office.0001.
        Assert.Equal("Office.0001", world.Opened.CurrentScreen.Value?.Id);
    }
}
