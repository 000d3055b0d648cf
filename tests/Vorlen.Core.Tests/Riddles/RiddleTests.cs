/*
 * Follows a riddle from its open conditions through a tap, opening and completion to closing, in a
 * game built by RiddleWorld whose views, sounds and screen moves only write to a journal. Riddles
 * are added to the Office's content before the game starts, except in the condition checks, which
 * hand a loose record to the service. The tests then act through the click, open and complete
 * objects and compare journal lines in order, so moving a step breaks them even when the end state
 * stays right. The journal keeps growing, so a test clears it before the step it wants to see
 * alone.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Providers.Riddles;
using Xunit;

namespace Vorlen.Core.Tests.Riddles;

/// <summary>Open conditions, the tap lookup, opening, completion with its rewards, and the container's presenters.</summary>
public class RiddleTests
{
    /// <summary>
    /// Without RemoveEmptyEntries, "" would split into one empty id instead of no ids, and a row
    /// without a needed clue would ask for one. "letter,photo" gives two ids.
    /// </summary>
    private static string[] List(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The record and the selected item (empty: none) against the open conditions, in their order.</summary>
    [Theory]
    [InlineData(false, false, "", "", "", "", "", "", true)]
    [InlineData(true, false, "", "", "", "", "letter", "", false)] // completed and not shown again
    [InlineData(true, true, "", "", "", "", "", "", true)]
    [InlineData(false, false, "letter,photo", "", "", "", "letter", "", false)] // a needed clue missing
    [InlineData(false, false, "letter,photo", "", "", "", "letter,photo", "", true)]
    [InlineData(false, false, "", "photo,lamp", "", "", "lamp", "", false)] // any excluded clue held
    [InlineData(false, false, "", "photo,lamp", "", "", "letter", "", true)]
    [InlineData(false, false, "", "", "", "key", "key,lamp", "key", false)] // the item it must not be
    [InlineData(false, false, "", "", "", "key", "key,lamp", "lamp", true)]
    [InlineData(false, false, "", "", "", "key", "key", "", true)]
    [InlineData(false, false, "", "", "key", "", "key,lamp", "", false)] // no item selected
    [InlineData(false, false, "", "", "key", "", "key,lamp", "lamp", false)]
    [InlineData(false, false, "", "", "key", "", "key,lamp", "key", true)]
    [InlineData(false, false, "", "", "key", "key", "key", "key", false)] // the unselected rule comes first
    [InlineData(true, false, "letter", "", "key", "", "letter,key", "key", false)] // completion decides before the rest
    public void Validate(bool completed, bool showWhenComplete, string needed, string excluded, string needSelected,
        string needUnselected, string held, string selected, bool opens)
    {
        var world = new RiddleWorld();
        foreach (var id in List(held))
            world.Clues.Hold(id);
        world.Clues.Select(selected == "" ? null : selected);
        // The riddle is not in the content: Validate judges the record it is handed against the
        // player's state. Selection rules that a row leaves out arrive as empty strings, not null,
        // and the first row expects them to demand nothing.
        var riddle = new RiddleEntity
        {
            Id = "r", ShowWhenComplete = showWhenComplete, NeededClueIds = [.. List(needed)], ExcludedClues = List(excluded),
            NeedSelectedClueId = needSelected, NeedUnselectedClueId = needUnselected,
        };
        // Completion is written straight into the player's record, so nothing that normally comes
        // with completing, such as rewards, can affect the result.
        if (completed)
            world.Clues.Player.CompletedRiddles.Add("r");

        Assert.Equal(opens, world.Service.Validate(riddle));
    }

    [Fact]
    public void A_tap_opens_the_first_riddle_of_the_cell_that_may_open_and_otherwise_goes_on()
    {
        var world = new RiddleWorld(data =>
        {
            // Both riddles cover cell (5, 5), and the order of adding decides which is tried
            // first. "locked" needs the letter, which is not held yet, so the lookup has to pass
            // over it.
            RiddleWorld.AddRiddle(data, "locked", (5, 5)).NeededClueIds.Add("letter");
            RiddleWorld.AddRiddle(data, "open", (5, 5), (6, 5));
        });

        Assert.True(world.Tap(5, 5)); // the first one is locked: the second opens
        Assert.Equal("open", world.Opened);
        world.Open.Close();

        // Only the held clue changes between the two taps: the same cell now stops at the first
        // riddle.
        world.Clues.Hold("letter");
        Assert.True(world.Tap(5, 5));
        Assert.Equal("locked", world.Opened);
        world.Open.Close();

        Assert.False(world.Tap(7, 5));
        Assert.Null(world.Click.GetRiddle(1f, 0.5f)); // the right edge is on no cell
        // An x of 1 times 24 columns gives column 24, one past the last, 23. The lookup reports
        // that and returns null instead of throwing, and the single message shows that the tap on
        // the free cell (7, 5) raised nothing.
        Assert.Equal(["Unable to get '24' position of area (width '24)'"], world.Clues.Exceptions.Messages);
        Assert.Equal(0, world.Handler.Priority);

        // Riddles are looked up on the current screen, so without one even a cell that opened a
        // riddle above is not taken. This step comes last because the world has no screen
        // afterwards.
        world.Clues.Opened.CurrentScreen.Value = null;
        Assert.False(world.Tap(5, 5));
    }

    /// <summary>
    /// Shared by the two opening tests, so that their journals differ only by the counter's save.
    /// The riddle names its reaction by id, so the reaction gets a record in the content too.
    /// </summary>
    private static void KeypadOpeningWithClueAndReaction(GameData data)
    {
        var riddle = RiddleWorld.AddRiddle(data, "keypad", (3, 3));
        riddle.ClueOnOpen = "letter";
        riddle.OnOpenReactionId = "on.riddle";
        data.Reactions.Add(new ReactionEntity { Id = "on.riddle" });
    }

    [Fact]
    public void Opening_shows_the_layout_before_reporting_finding_the_opening_clue_and_telling_the_handlers()
    {
        // The counter of the first opening saves apart here; the next test has the game's whole order.
        var world = new RiddleWorld(KeypadOpeningWithClueAndReaction, countersSaveApart: true);

        world.Open.Open(world.Riddle("keypad"));

        // The recording handler is bound ahead of the reaction handler, which is why "handler
        // keypad" precedes the reaction and its save.
        Assert.Equal([
            "layout keypad", "show", "Keypad presents keypad on keypad", "texts keypad", "opened keypad",
            "report Riddle.Open keypad",
            "found letter x1", "report Clue.Find.Pure letter", "save",
            "handler keypad", "save", "reaction on.riddle",
        ], world.Journal);
        Assert.True(world.ContainerView.Active);

        world.Journal.Clear();
        // already open: the layout is not built again, the letter is at its maximum and the reaction still open
        world.Open.Open(world.Riddle("keypad"));
        // Handlers are told of a repeated opening as well, so a handler must cope with being
        // called again for the riddle already shown.
        Assert.Equal(["handler keypad"], world.Journal);
    }

    [Fact]
    public void The_first_riddle_opened_in_the_game_saves_its_report_counter_before_the_opening_clue_is_found()
    {
        var world = new RiddleWorld(KeypadOpeningWithClueAndReaction);

        world.Open.Open(world.Riddle("keypad"));

        // One save more than with the counter saving apart: it falls between the opening report
        // and the found letter.
        Assert.Equal([
            "layout keypad", "show", "Keypad presents keypad on keypad", "texts keypad", "opened keypad",
            "report Riddle.Open keypad", "save",
            "found letter x1", "report Clue.Find.Pure letter", "save",
            "handler keypad", "save", "reaction on.riddle",
        ], world.Journal);
    }

    [Fact]
    public void Completing_finds_the_rewards_then_closes_reports_moves_plays_and_saves_and_only_once()
    {
        var world = new RiddleWorld(data =>
        {
            var riddle = RiddleWorld.AddRiddle(data, "keypad", (3, 3));
            // The middle id has no clue record. It must leave no journal line and must not stop
            // the reward after it.
            riddle.RewardClueIds = ["reward.a", "no.such.clue", "reward.b"];
            riddle.CloseOnComplete = true;
            riddle.MoveScreenOnComplete = "Office.0002";
        });
        world.Open.Open(world.Riddle("keypad"));
        world.Journal.Clear();

        world.Complete.Complete(world.Riddle("keypad"));

        // Rewards are found while the riddle is still open, each with its own save. Closing then
        // runs from the presenters to the view to the open riddle, and the report, the move and
        // the sound go out only after that.
        Assert.Equal([
            "feedback right",
            "found reward.a x1", "report Clue.Find.Pure reward.a", "save",
            "found reward.b x1", "report Clue.Find.Pure reward.b", "save",
            "Keypad lets go of keypad", "hide", "destroy keypad", "opened none",
            "report Riddle.Complete keypad", "move Office.0002", "play RiddleCompleted", "save",
        ], world.Journal);
        Assert.Equal(["keypad"], world.Clues.Player.CompletedRiddles);

        // A repeated completion must leave no trace, or rewards and reports would be handed out
        // twice.
        world.Journal.Clear();
        world.Complete.Complete(world.Riddle("keypad"));
        Assert.Empty(world.Journal);
        Assert.False(world.Tap(3, 3)); // completed and not shown again: the tap goes on to the next handler
    }

    [Fact]
    public void A_riddle_that_closes_on_completion_and_is_shown_again_can_be_reopened_at_once()
    {
        var world = new RiddleWorld(data =>
        {
            var riddle = RiddleWorld.AddRiddle(data, "phone", (3, 3));
            riddle.CloseOnComplete = true;
            riddle.ShowWhenComplete = true;
        });
        Assert.True(world.Tap(3, 3));

        // Closing has to reset the open riddle to none: opening a riddle that still counts as open
        // builds no layout, so the next tap would show nothing.
        world.Complete.Complete(world.Riddle("phone"));
        Assert.Null(world.Opened); // nothing (hints included) sees the closed riddle as open
        Assert.False(world.ContainerView.Active);

        Assert.True(world.Tap(3, 3));
        Assert.Equal("phone", world.Opened);
        Assert.True(world.ContainerView.Active);
    }

    [Fact]
    public void Any_riddle_completed_while_a_closing_layout_is_shown_closes_it_but_not_a_layout_that_stays()
    {
        // The flag of the riddle being shown decides whether the overlay closes, not the flag of
        // the riddle being completed.
        var world = new RiddleWorld(data =>
        {
            RiddleWorld.AddRiddle(data, "stays", (1, 1));
            RiddleWorld.AddRiddle(data, "closes", (2, 2)).CloseOnComplete = true;
            RiddleWorld.AddRiddle(data, "elsewhere", (4, 4));
        });

        world.Open.Open(world.Riddle("stays"));
        world.Complete.Complete(world.Riddle("elsewhere"));
        Assert.Equal("stays", world.Opened);

        world.Open.Open(world.Riddle("closes"));
        // "stays" has no closing flag and is no longer shown, yet its completion closes the
        // overlay, because "closes" is the one on display.
        world.Complete.Complete(world.Riddle("stays"));
        Assert.Null(world.Opened);
        Assert.False(world.ContainerView.Active);
    }

    [Fact]
    public void Switching_straight_to_another_riddle_lets_the_previous_presenters_go_first()
    {
        var world = new RiddleWorld(data =>
        {
            RiddleWorld.AddRiddle(data, "keypad", (1, 1)).CloseOnComplete = true;
            RiddleWorld.AddRiddle(data, "phone", (2, 2));
        });
        world.Open.Open(world.Riddle("keypad"));
        world.Journal.Clear();

        world.Open.Open(world.Riddle("phone"));

        // A direct switch writes neither "hide" nor "opened none": the old layout goes when the
        // new one is requested, so the presenters must let go before that. The Keypad presenter
        // serves both ids and is released and presented again, while Phone joins only now.
        Assert.Equal([
            "Keypad lets go of keypad", "destroy keypad", "layout phone", "show",
            "Keypad presents phone on phone", "Phone presents phone on phone", "texts phone", "opened phone",
            "handler phone", // "Riddle.Open" goes out for the first riddle of the game only
        ], world.Journal);
        // The presenter that serves both riddles must hold the new layout, not the destroyed one.
        Assert.Same(world.ContainerView.Layout, world.Keypad.Layout);

        // the keypad's close-on-complete went with it
        world.Journal.Clear();
        world.Complete.Complete(world.Riddle("keypad"));
        Assert.Equal("phone", world.Opened);

        world.Journal.Clear();
        // The close button keeps the same order: both presenters let go, then hiding destroys the
        // layout, then the open riddle becomes none.
        world.CloseButton.Button.OnClick.Invoke();
        Assert.Equal(["Keypad lets go of phone", "Phone lets go of phone", "hide", "destroy phone", "opened none"], world.Journal);
    }

    [Fact]
    public void Menu_buttons_hide_for_a_riddle_that_asks_and_come_back_when_any_menu_opens()
    {
        var world = new RiddleWorld(data => RiddleWorld.AddRiddle(data, "map", (1, 1)).HideMenuButton = true);

        world.Open.Open(world.Riddle("map"));
        Assert.False(world.MenuButton.Active);

        // Opening a menu does more than bring the button back: it also closes the riddle and hides
        // the overlay.
        world.Menus.OpenMenu(3);
        Assert.Null(world.Opened);
        Assert.True(world.MenuButton.Active);
        Assert.False(world.ContainerView.Active);
    }

    /// <summary>
    /// Null and empty both count as having no password; a password that is set comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "Unknown")]
    [InlineData("", "Unknown")]
    [InlineData("1911", "1911")]
    public void The_right_password_of_a_riddle_without_one_is_Unknown(string? password, string expected) =>
        Assert.Equal(expected, new RightPasswordRiddleProvider().GetRightPassword(new RiddleEntity { Id = "r", Password = password }));
}
