/*
 * Follows a tap from its position to its effect. ClickConvertService turns a position into a grid
 * cell, the click handlers look for an available transition on that cell, and TransitionSystem
 * plays the sounds, moves and publishes the finds. Tests call each stage directly, so handler
 * order and availability checks are in play just where a test sets them up. The last tests cover
 * the particle burst of a find, which depends on the kind of clue and on a tap being available.
 */
using System.Numerics;
using Vorlen.Data.Models;
using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Services.Click;
using Vorlen.Logic.Systems.Click;
using Vorlen.Logic.Systems.Particles;
using Xunit;

namespace Vorlen.Core.Tests.Screens;

/// <summary>Tap cells, the transition and empty-tap handlers, and taking transitions.</summary>
public class TapAndTransitionTests
{
    /// <summary>
    /// The grid has 24 columns and 16 rows, and the product is cut to a whole number: 0.99 gives
    /// 23.76 and 15.84, so cell (23, 15). Negative positions count as 0, and 1/24 with 1/16 is the
    /// first point of cell (1, 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0, 0)]
    [InlineData(0.5f, 0.5f, 12, 8)]
    [InlineData(0.99f, 0.99f, 23, 15)]
    [InlineData(0.9999f, 0f, 23, 0)]
    [InlineData(0f, 0.9999f, 0, 15)]
    [InlineData(-0.3f, -2f, 0, 0)]
    [InlineData(1f / 24f, 1f / 16f, 1, 1)]
    public void A_position_maps_to_its_cell(float u, float v, int x, int y)
    {
        Assert.Equal((x, y), new ClickConvertService().GetIndex(u, v));
    }

    /// <summary>
    /// A position of 1 gives column 24 or row 16, one past the last. Larger values are reported
    /// with that same number, as 3 shows, and the column is checked first, so (3, 7) names 24 and
    /// not 16.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, "Unable to get '24' position of area (width '24)'")]
    [InlineData(0.5f, 1f, "Unable to get '16' position of area (width '16)'")]
    [InlineData(3f, 7f, "Unable to get '24' position of area (width '24)'")]
    public void A_position_on_the_right_or_top_edge_lies_in_no_cell(float u, float v, string message)
    {
        var error = Assert.Throws<IndexOutOfRangeException>(() => new ClickConvertService().GetIndex(u, v));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_tap_on_the_right_edge_is_logged_and_ends_as_an_empty_tap()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        var transitionTap = new TransitionScreenClickHandleSystem(world.ClickTransition, world.Transitions);
        var emptyTap = new EmptyScreenClickHandleSystem(world.Particles);
        world.ClearJournal();

        // The position lies in no cell, so the lookup fails; the handler passes the error to the
        // exception handler and returns false, which leaves the tap to the next one.
        Assert.False(transitionTap.HandleClick(new Vector2(1f, 0.1f)));
        Assert.True(emptyTap.HandleClick(new Vector2(1f, 0.1f)));

        Assert.Equal(["Unable to get '24' position of area (width '24)'"], world.Exceptions.Messages);
        Assert.Equal(["particle EmptyClick"], world.Journal);
        // The test calls the handlers by hand in this order, so their priorities are checked
        // separately.
        Assert.Equal((10, 1000), (transitionTap.Priority, emptyTap.Priority));
    }

    [Fact]
    public void Two_available_transitions_on_one_cell_are_logged_and_the_tap_falls_through()
    {
        // Screens[0] is Office.0001, whose own transition to Office.0002 already covers cell (3,
        // 1). The added one to Garden.0001 sets no conditions, so it counts as available even
        // though the key is not held.
        var world = new ScreensWorld(data => ((ScreenEntity)data.Screens[0]).Transitions.AddRange(
        [
            ScreensWorld.Transition("Garden.0001", cells: (3, 1)),
            ScreensWorld.Transition("Alex.0001", needed: ["photo"], cells: (3, 1)),
        ]));
        world.StartGame.StartGame("Office", null);
        var transitionTap = new TransitionScreenClickHandleSystem(world.ClickTransition, world.Transitions);

        // Cell (3, 1): the unavailable third candidate is not named.
        Assert.False(transitionTap.HandleClick(new Vector2(3.5f / 24, 1.5f / 16)));

        Assert.Equal(["There are many available transitions: [;Office.0002;Garden.0001]"], world.Exceptions.Messages);
        Assert.Equal("Office.0001", world.Opened.CurrentScreen.Value?.Id);
    }

    [Fact]
    public void A_tap_on_a_single_available_transition_takes_it()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        var transitionTap = new TransitionScreenClickHandleSystem(world.ClickTransition, world.Transitions);

        // Cell (10, 10) holds the Garden transition. An unavailable transition is treated like
        // none: the tap is refused and no exception is recorded.
        Assert.False(transitionTap.HandleClick(new Vector2(10.5f / 24, 10.5f / 16))); // needs the key
        Assert.True(transitionTap.HandleClick(new Vector2(3.5f / 24, 1.5f / 16)));

        Assert.Equal("Office.0002", world.Opened.CurrentScreen.Value?.Id);
        Assert.Empty(world.Exceptions.Messages);
    }

    [Fact]
    public void A_side_takes_the_first_available_transition_flagged_for_it()
    {
        var world = new ScreensWorld(data => ((ScreenEntity)data.Screens[0]).Transitions.AddRange(
        [
            ScreensWorld.Transition("Alex.0001", left: true),
            ScreensWorld.Transition("Art.0001", left: true),
        ]));
        world.StartGame.StartGame("Office", null);

        // The first left transition needs the key; the next available left one wins.
        Assert.Equal("Alex.0001", world.Select.SelectBySide(SideScreenButtonType.Left)?.ScreenId);
        // With the key held, Garden.0001 becomes available and wins, since it stands before
        // Alex.0001 in the list.
        world.ClueDataManager.Add("key");
        Assert.Equal("Garden.0001", world.Select.SelectBySide(SideScreenButtonType.Left)?.ScreenId);
        Assert.Equal("Office.0002", world.Select.SelectBySide(SideScreenButtonType.Right)?.ScreenId);
        // No transition is flagged for the top. None and the undefined value 9 also give null and
        // do not throw.
        Assert.Null(world.Select.SelectBySide(SideScreenButtonType.Top));
        Assert.Null(world.Select.SelectBySide(SideScreenButtonType.None));
        Assert.Null(world.Select.SelectBySide((SideScreenButtonType)9));
    }

    [Fact]
    public void A_transition_is_available_with_its_clues_held_its_excluded_clues_not_held_and_its_item_selected()
    {
        var world = new ScreensWorld();
        var transition = ScreensWorld.Transition("Alex.0001", needed: ["key"], excluded: ["photo"], item: "letter");
        world.ClueDataManager.Add("key");
        // The key is held and the photo is not, but no item is selected, so one of the three
        // conditions fails.
        Assert.False(world.Available.CheckAvailable(transition));

        world.Selected.Item.Value = world.ClueRepository.GetClue("key");
        Assert.False(world.Available.CheckAvailable(transition));

        // The letter is selected without having been added to the held clues: the item condition
        // looks at the selection alone.
        world.Selected.Item.Value = world.ClueRepository.GetClue("letter");
        Assert.True(world.Available.CheckAvailable(transition));

        world.ClueDataManager.Add("photo");
        Assert.False(world.Available.CheckAvailable(transition));
    }

    [Fact]
    public void Taking_a_transition_plays_the_item_use_then_a_move_sound_moves_and_then_finds_its_clues()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        var transition = ScreensWorld.Transition("Office.0002", item: "key");
        // A list with one sound makes the random choice certain, so the exact journal can be
        // compared.
        transition.RandomOnMoveSound = [SoundType.CreekyDoor];
        transition.CluesOnTransition = ["photo", "note"];
        world.ClearJournal();

        // The test neither holds nor selects the key, and the transition still goes ahead:
        // availability has to be checked before this call, as the tap handler's path does.
        world.Transitions.InitiateTransition(transition);

        // Finds come after the move, in list order, so they apply to the new screen. No ambience
        // line appears because both Office screens share the clock. Save and opened lines are
        // filtered out, as their place is not tested here.
        Assert.Equal(
        [
            "play UseItem", "particle UseItem", "play CreekyDoor",
            "exit Office.0001", "screen Office.0002", "preview Office.0002",
            "found photo", "found note",
        ], world.Journal.Where(l => l != "save" && !l.StartsWith("opened ")));
    }

    [Fact]
    public void Move_sounds_are_drawn_from_the_list_and_a_transition_without_them_plays_none()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        var transition = ScreensWorld.Transition("Office.0002");
        transition.RandomOnMoveSound = [SoundType.CreekyDoor, SoundType.DoorUnlock_1, SoundType.DoorUnlock_2];
        var played = new HashSet<string>();
        // If the draws are even, the chance that 40 rounds miss one of the three sounds is about 3
        // times (2/3)^40, or one in some four million.
        for (var i = 0; i < 40; i++)
        {
            world.ClearJournal();
            world.Transitions.InitiateTransition(transition);
            // After the first round Office.0002 is already open, and its ambience is not
            // restarted, so the play lines are those of the move sounds.
            played.UnionWith(world.Journal.Where(l => l.StartsWith("play ")));
        }

        // The set has no fixed order, so it is sorted before the comparison.
        Assert.Equal(["play CreekyDoor", "play DoorUnlock_1", "play DoorUnlock_2"], played.Order());

        world.ClearJournal();
        world.Transitions.InitiateTransition(ScreensWorld.Transition("Office.0001"));
        Assert.DoesNotContain(world.Journal, l => l.StartsWith("play "));
    }

    [Fact]
    public void A_transition_to_no_screen_raises_and_changes_nothing()
    {
        var world = new ScreensWorld();
        world.StartGame.StartGame("Office", null);
        var transition = ScreensWorld.Transition("Nowhere", item: "key");
        world.ClearJournal();

        var error = Assert.Throws<TransitionException>(() => world.Transitions.InitiateTransition(transition));

        Assert.Equal("Unable to move to 'Nowhere'", error.Message);
        // The transition names an item, yet no item sound or particle was written: the target is
        // checked before the first effect.
        Assert.Empty(world.Journal);
    }

    [Theory]
    [InlineData("letter", ParticleType.FindClue)]
    [InlineData("key", ParticleType.FindItem)]
    [InlineData("photo", ParticleType.FindPhoto)]
    [InlineData("oiled", ParticleType.UseItem)]
    [InlineData("marker", ParticleType.None)]
    public void A_find_after_a_tap_shows_the_burst_of_its_kind(string clueId, ParticleType expected)
    {
        var world = new ScreensWorld();
        // Sets the state that a tap leaves behind; without it the find would show no burst.
        world.ParticleContainer.Available = true;
        world.ClearJournal();

        world.Find(clueId);

        // Checks the choice of burst by itself, and the next assert checks that the system really
        // shows it. For the marker the choice is None and no particle line may appear.
        Assert.Equal(expected, ParticleShowSystem.ParticleFor(world.ClueRepository.GetClue(clueId)));
        Assert.Equal(expected == ParticleType.None ? [] : ["particle " + expected],
            world.Journal.Where(l => l.StartsWith("particle")));
    }

    [Fact]
    public void A_find_without_an_unused_tap_shows_no_burst()
    {
        var world = new ScreensWorld();
        world.ClearJournal();

        // The letter would show FindClue if a tap were available, so the missing line is due to
        // the tap and not to the kind of clue.
        world.Find("letter");

        Assert.DoesNotContain(world.Journal, l => l.StartsWith("particle"));
    }
}
