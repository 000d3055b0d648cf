/*
 * Covers what follows from the held clues and the open screen: which picture state applies, when a
 * redraw is sent and which ambience plays. State tests change clues through Find or the clue
 * manager, then compare the redraw lines with the state id kept in the opened-screen container.
 * The pause test needs no game and uses ScreenPauseSystem alone.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Services.Screens;
using Vorlen.Logic.Systems.Screens;
using Xunit;

namespace Vorlen.Core.Tests.Screens;

/// <summary>Alternative pictures and their redraws, the end picture, ambience and the pause counter.</summary>
public class ScreenStateTests
{
    private static List<string> Redraws(ScreensWorld world) => world.Journal.Where(l => l.StartsWith("redraw")).ToList();

    [Fact]
    public void A_find_that_changes_the_open_screens_state_redraws_it_once_and_one_that_does_not_redraws_nothing()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        world.ClearJournal();

        // The state of Office.0001 depends on the letter and the photo, so the note leaves it as
        // it was.
        world.Find("note");
        Assert.Empty(Redraws(world));

        world.Find("letter");
        Assert.Equal(["redraw Office.0001"], Redraws(world));
        Assert.Equal("Office.0001_Office.0001_2", world.Opened.CurrentScreenStateId);

        // The letter has a MaxAmount of 2, so this find adds a unit while the same state goes on
        // applying.
        world.Find("letter"); // a second unit: same state
        world.Find("photo"); // excluded: back to the base picture
        Assert.Equal(["redraw Office.0001", "redraw Office.0001"], Redraws(world));
        Assert.Equal("Office.0001", world.Opened.CurrentScreenStateId);
    }

    [Fact]
    public void Using_up_a_needed_clue_takes_the_state_away_at_once()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        world.Find("letter");
        world.ClearJournal();

        // One letter was held, so this removes the last. The test publishes nothing itself: the
        // removal alone has to lead to the redraw.
        world.ClueDataManager.Remove("letter");

        Assert.Equal(["redraw Office.0001"], Redraws(world));
        Assert.Equal("Office.0001", world.Opened.CurrentScreenStateId);
    }

    [Fact]
    public void Finds_before_any_screen_is_open_redraw_nothing()
    {
        var world = new ScreensWorld();
        world.Find("letter");
        Assert.Empty(Redraws(world));
    }

    [Fact]
    public void The_end_picture_is_the_finish_state_only_until_it_was_watched()
    {
        // The added screen is passed to the state service without being opened. Its id and path
        // have to produce FinalStateId, which the test compares below.
        var world = new ScreensWorld(data => data.Screens.Add(new ScreenEntity
        {
            Id = "Teachers.0003", Location = "Office",
            AdditionalStates = [new ScreenAdditionalState { Path = "Teachers.0003_3", NeededClueIds = ["note"] }],
        }));
        var teachers = world.Screen("Teachers.0003");
        Assert.False(world.StateService.IsFinishGameState(teachers));

        world.ClueDataManager.Add("note");
        Assert.Equal(ScreenAdditionalStateService.FinalStateId, world.StateService.GetStateId(teachers));
        Assert.True(world.StateService.IsFinishGameState(teachers));

        // The note is still held and the state still applies; the watched flag alone turns the
        // answer to false.
        world.Player.CutPictureWatched = true;
        Assert.False(world.StateService.IsFinishGameState(teachers));
        Assert.Null(world.StateService.GetState(null));
    }

    [Fact]
    public void Ambience_follows_the_screens_and_is_never_restarted_for_the_same_sound()
    {
        var world = new ScreensWorld();
        world.ClueDataManager.Add("key");
        world.ClearJournal();

        // The second Office.0002 re-opens the open screen and must not restart the clock.
        // Alex.0001 has no ambience, so entering it stops the birds and plays nothing, and
        // Art.0001 then has nothing to stop. The last move starts the clock again.
        foreach (var id in new[] { "Office.0001", "Office.0002", "Office.0002", "Garden.0001", "Alex.0001", "Art.0001", "Office.0001" })
            world.OpenScreen.MoveToScreen(world.Screen(id));

        Assert.Equal(
            ["play ClockTicks", "stop ClockTicks", "play BirdsAmbience", "stop BirdsAmbience", "play ClockTicks"],
            world.Journal.Where(l => l.StartsWith("play") || l.StartsWith("stop")));
    }

    [Fact]
    public void The_screen_stays_paused_until_every_overlay_is_closed()
    {
        var pause = new ScreenPauseSystem();
        var heard = new List<bool>();
        pause.IsPausedStream.Subscribe(heard.Add);

        pause.StartPause();
        pause.StartPause();
        // Two starts and one stop leave one pause outstanding, so the screen is still paused.
        pause.StopPause();
        Assert.True(pause.IsPaused);
        pause.StopPause();

        Assert.False(pause.IsPaused);
        // The first false is the current value, delivered on subscribing. The second start and the
        // first stop change nothing and send nothing.
        Assert.Equal([false, true, false], heard);
    }
}
