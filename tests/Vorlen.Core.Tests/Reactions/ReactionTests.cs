/*
 * Checks when a reaction may show and what showing and closing it leads to, by driving a ClueWorld
 * through its services, taps and screen openings. Most tests add reactions to the game data in a
 * callback that runs while the world is being built, then act and compare the Journal, the
 * OpenReaction and the player's UsedReactions. The Journal is compared as a whole ordered list, so
 * the tests fix the order of saves, showings, finds and reports, not just their presence. Each
 * test builds its own world; within a test, clearing the Journal cuts off the entries of the setup
 * steps.
 */
using Vorlen.Core.Tests.Clues;
using Vorlen.Data.Models;
using Xunit;

namespace Vorlen.Core.Tests.Reactions;

/// <summary>Reaction conditions, showing, closing, chaining and the triggers that show reactions.</summary>
public class ReactionTests
{
    /// <summary>
    /// Dropping empty entries turns "" into an empty array instead of one blank id, while
    /// "letter,photo" gives two ids. Entries are not trimmed, so a space after a comma in a row
    /// would become part of the id.
    /// </summary>
    private static string[] List(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Held clues and the selected item (empty: none) against the five conditions.</summary>
    [Theory]
    [InlineData("", "", "", "", "", "letter", "", true)]
    [InlineData("letter,photo", "", "", "", "", "photo", "", false)] // any excluded clue held
    [InlineData("", "letter,photo", "", "", "", "letter", "", true)] // not all of them
    [InlineData("", "letter,photo", "", "", "", "letter,photo", "", false)]
    [InlineData("", "", "letter,photo", "", "", "letter", "", false)] // a needed clue missing
    [InlineData("", "", "letter,photo", "", "", "letter,photo", "", true)]
    [InlineData("", "", "", "key", "", "key,lamp", "", false)] // nothing selected
    [InlineData("", "", "", "key", "", "key,lamp", "lamp", false)]
    [InlineData("", "", "", "key", "", "key,lamp", "key", true)]
    [InlineData("", "", "", "", "key", "key,lamp", "key", false)]
    [InlineData("", "", "", "", "key", "key,lamp", "lamp", true)]
    [InlineData("", "", "", "", "key", "key", "", true)]
    [InlineData("photo", "", "letter", "key", "", "photo,key", "key", false)] // the first failure decides
    public void Show_conditions(string exclude, string excludeAll, string needed, string selectedItem, string unselectedItem,
        string held, string selected, bool shown)
    {
        var world = new ClueWorld();
        foreach (var id in List(held))
            world.Hold(id);
        // Attribute rows write "nothing selected" as an empty string, which has to become null
        // here.
        world.Select(selected == "" ? null : selected);
        // NeedSelectedItem is turned into null when the row leaves it empty, but
        // NeedUnselectedItem is passed as written. The rows that expect true with that column
        // empty therefore also require that an empty id there blocks nothing.
        var reaction = new ReactionEntity
        {
            Id = "r", ExcludeClues = [.. List(exclude)], ExcludeAllClues = [.. List(excludeAll)], NeededClues = [.. List(needed)],
            NeedSelectedItem = selectedItem == "" ? null : selectedItem, NeedUnselectedItem = unselectedItem,
        };

        Assert.Equal(shown, world.ReactionService.Validate(reaction));
    }

    [Fact]
    public void Closing_opens_the_next_reaction_and_every_shown_reaction_is_remembered_with_a_save()
    {
        var world = new ClueWorld(data =>
        {
            // The last argument is the screen that lists the reaction. With null no screen lists
            // it, so it is reached only by a direct Show or through another reaction's
            // NextReaction.
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "first", NextReaction = "second" }, null);
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "second", NextReaction = "third" }, null);
            // This world never holds the letter, so the condition fails when the chain gets here.
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "third", NeededClues = ["letter"] }, null);
        });

        world.ShowReaction.Show("first");
        world.ShowReaction.Close(false);
        world.ShowReaction.Close(false); // the third one's condition fails: the chain ends

        // A first showing saves before the reaction opens, and a close writes "reaction none"
        // before the next one is tried. The second close therefore ends on "reaction none": the
        // third reaction leaves no save and is not added to UsedReactions, so a failed condition
        // does not use it up.
        Assert.Equal(["save", "reaction first", "reaction none", "save", "reaction second", "reaction none"], world.Journal);
        Assert.Equal(["first", "second"], world.Player.UsedReactions);

        world.Journal.Clear();
        world.ShowReaction.Show("first"); // already used: shown again, no new save
        Assert.Equal(["reaction first"], world.Journal);
        Assert.Equal("Unable to find reaction 'missing'", Assert.Throws<ArgumentException>(() => world.ShowReaction.Show("missing")).Message);
    }

    [Fact]
    public void A_used_single_show_reaction_never_opens_again_but_its_area_still_takes_the_tap()
    {
        var world = new ClueWorld(data =>
        {
            var once = ClueWorld.NewReaction("once", (10, 10));
            once.SingleShow = true;
            ClueWorld.AddReaction(data, once);
        });
        world.Open(ClueWorld.Office).Hold("key").Select("key");
        // Set after the world is built, so the wrong-use handler has to see the clue's current
        // value when the tap comes. The same reaction is used in both places to show that its
        // single showing counts for the two routes together.
        world.Content.Clues.OfType<ClueEntity>().First(c => c.Id == "key").ReactionOnWrongUse = "once";

        // This first tap opens the reaction and marks it used; closing it and clearing the Journal
        // leaves only the effects of the later taps to be checked.
        Assert.Equal("ReactionScreenClickHandleSystem", world.Tap(10, 10));
        world.ShowReaction.Close(false);
        world.Journal.Clear();

        // The reaction's cell still claims the tap although nothing opens, so the tap does not
        // fall through to the wrong use of the selected key. At (11, 11), outside that cell, the
        // wrong-use handler claims it, and the used reaction declines there too, leaving the
        // Journal empty.
        Assert.Equal("ReactionScreenClickHandleSystem", world.Tap(10, 10));
        Assert.Equal("ItemWrongUseScreenClickHandleSystem", world.Tap(11, 11));
        Assert.Empty(world.Journal);
        Assert.Equal(["once"], world.Player.UsedReactions);
    }

    [Fact]
    public void A_reaction_shown_over_an_open_one_replaces_it_and_drops_its_next_reaction()
    {
        var world = new ClueWorld(data =>
        {
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "first", NextReaction = "after.first" }, null);
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "over" }, null);
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "after.first" }, null);
        });

        world.ShowReaction.Show("first");
        world.ShowReaction.Show("over");
        // One close is enough to tell: it closes "over", which has no next reaction. Had the link
        // of "first" been kept, "after.first" would now be open and appear in UsedReactions.
        world.ShowReaction.Close(false);

        Assert.Null(world.OpenReaction);
        Assert.Equal(["first", "over"], world.Player.UsedReactions);
    }

    [Fact]
    public void A_stopped_system_ignores_normal_closes_until_started_or_closed_by_force()
    {
        var world = new ClueWorld(data =>
        {
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "first", NextReaction = "second" }, null);
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "second" }, null);
        });

        world.ShowReaction.StopSystem();
        world.ShowReaction.Show("first"); // showing works while stopped
        world.ShowReaction.Close(false);
        // The unforced close changed nothing: the reaction is still open and the system still
        // stopped.
        Assert.Equal(("first", true), (world.OpenReaction, world.ShowReaction.IsStoped));

        world.ShowReaction.Close(true); // the close button: closes, starts the system, follows the chain
        Assert.Equal(("second", false), (world.OpenReaction, world.ShowReaction.IsStoped));

        world.ShowReaction.StopSystem();
        // A close ignored while stopped is not kept for later. After StartSystem "second" is still
        // open, and it takes a new close to end it.
        world.ShowReaction.Close(false);
        world.ShowReaction.StartSystem();
        Assert.Equal("second", world.OpenReaction);
        world.ShowReaction.Close(false);
        Assert.Null(world.OpenReaction);
    }

    [Fact]
    public void A_reaction_finds_its_clue_under_the_clue_conditions_after_it_opens()
    {
        var world = new ClueWorld(data => ClueWorld.AddReaction(data, new ReactionEntity { Id = "r", OnShowClueId = "letter" }, null));

        world.ShowReaction.Show("r");
        world.ShowReaction.Close(false);
        world.Journal.Clear();
        // Showing a used reaction again still tries its clue, but the first showing already found
        // the letter. The find is refused, so the Journal gets no "found", report or save entry
        // and the held amount stays at 1.
        world.ShowReaction.Show("r"); // the letter is at its maximum

        Assert.Equal(["reaction r"], world.Journal);
        Assert.Equal(1, world.Held("letter"));
    }

    [Fact]
    public void A_find_shows_the_clue_reaction_inside_the_find_and_a_riddle_its_opening_reaction()
    {
        var world = new ClueWorld(data =>
        {
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "on.letter" }, null);
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "on.riddle" }, null);
            // The link sits on the clue, not on the reaction; the photo has none and serves as the
            // comparison.
            data.Clues.OfType<ClueEntity>().First(c => c.Id == "letter").FindReactionId = "on.letter";
        });

        world.FindClues.InitFindClue("letter");
        world.FindClues.InitFindClue("photo");
        // The reaction's own save and showing fall between "found" and the report, and the find's
        // save comes last. The photo gives the same find without the nested pair: found, report,
        // save.
        Assert.Equal(["found letter x1", "save", "reaction on.letter", "report Clue.Find.Pure letter", "save",
            "found photo x1", "report Clue.Find.Photo photo", "save"], world.Journal);

        world.Journal.Clear();
        // Riddles are handed straight to the handler, so they need not be in the game data. The
        // plain one has no opening reaction and adds nothing to the Journal.
        world.RiddleReactions.HandleOpenRiddle(new RiddleEntity { Id = "plain" });
        world.RiddleReactions.HandleOpenRiddle(new RiddleEntity { Id = "talking", OnOpenReactionId = "on.riddle" });
        Assert.Equal(["save", "reaction on.riddle"], world.Journal);
    }

    [Fact]
    public void A_tap_shows_the_first_reaction_of_the_cell_that_passes_and_a_selected_item_falls_back_to_its_wrong_use()
    {
        var world = new ClueWorld(data =>
        {
            // Three reactions share one cell and are tried in the order they were added. "blocked"
            // always fails, as the photo is never held; "with.key" passes only with the key
            // selected; "plain" has no condition and must come last, or it would hide the others.
            var blocked = ClueWorld.NewReaction("blocked", (10, 10));
            blocked.NeededClues = ["photo"];
            ClueWorld.AddReaction(data, blocked);
            var withKey = ClueWorld.NewReaction("with.key", (10, 10));
            withKey.NeedSelectedItem = "key";
            ClueWorld.AddReaction(data, withKey);
            ClueWorld.AddReaction(data, ClueWorld.NewReaction("plain", (10, 10)));
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "wrong.lamp" }, null);
            data.Clues.OfType<ClueEntity>().First(c => c.Id == "lamp").ReactionOnWrongUse = "wrong.lamp";
        });
        world.Open(ClueWorld.Office).Hold("key").Hold("lamp");

        Assert.Equal("ReactionScreenClickHandleSystem", world.Tap(10, 10));
        Assert.Equal("plain", world.OpenReaction);
        world.Select("key");
        Assert.Equal("ReactionScreenClickHandleSystem", world.Tap(10, 10));
        Assert.Equal("with.key", world.OpenReaction);
        // With the lamp selected "with.key" fails and "plain" answers, so a reaction of the cell
        // goes before the item's wrong use. Only the tap at (0, 0), where no reaction lies,
        // reaches "wrong.lamp".
        world.Select("lamp");
        Assert.Equal("ReactionScreenClickHandleSystem", world.Tap(10, 10));
        Assert.Equal("plain", world.OpenReaction);
        Assert.Equal("ItemWrongUseScreenClickHandleSystem", world.Tap(0, 0));
        Assert.Equal("wrong.lamp", world.OpenReaction);
        world.Select("key");
        Assert.Equal("none", world.Tap(0, 0)); // the key has no wrong-use reaction

        // A coordinate of 1 on an axis 16 cells wide gives position 16, one past the last cell,
        // 15. The lookup records the error and returns null instead of throwing, so a tap on the
        // very edge does not break the game.
        Assert.Null(world.ClickReaction.GetReaction(0.5f, 1f));
        Assert.Equal(["Unable to get '16' position of area (width '16)'"], world.Exceptions.Messages);
        Assert.Equal([20, 30, 100], world.Handlers.Select(h => h.Priority));
    }

    [Fact]
    public void Screen_opening_reactions_show_on_every_opening_of_the_first_screen_listing_them()
    {
        var world = new ClueWorld(data =>
        {
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "hello", ShowOnScreenOpen = true }, ClueWorld.Hall);
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "hello.once", ShowOnScreenOpen = true, SingleShow = true }, ClueWorld.Hall);
        });

        // The visit to the office between the two lets the hall open a second time; it adds
        // nothing to the Journal itself.
        world.Open(ClueWorld.Hall).Open(ClueWorld.Office).Open(ClueWorld.Hall);

        // On the first visit both reactions show in listed order, the second over the first with
        // no "reaction none" between them, and the clue found on opening follows after them. On
        // the second visit "hello" is already used, so it shows without a save.
        Assert.Equal(
        [
            "save", "reaction hello", "save", "reaction hello.once", "found opening x1", "report Clue.Find.Pure opening", "save",
            "reaction hello", // the single-show one declines now
        ], world.Journal);
    }

    [Fact]
    public void A_screen_opening_reaction_no_screen_lists_stops_the_start_unless_it_was_a_used_single_show()
    {
        void Unlisted(GameData data, bool singleShow) =>
            ClueWorld.AddReaction(data, new ReactionEntity { Id = "lost", ShowOnScreenOpen = true, SingleShow = singleShow }, null);

        // The exception comes out of the constructor, so a reaction that opens with a screen but
        // is listed on none is caught when the game starts, not when a screen opens.
        var error = Assert.Throws<ArgumentException>(() => new ClueWorld(data => Unlisted(data, false)));
        Assert.Equal("Unable to find screen for 'lost' reaction", error.Message);

        // Judged against the player record as it is when the system is built.
        var world = new ClueWorld(data => Unlisted(data, true), stored: player => player.UsedReactions.Add("lost"));
        world.Open(ClueWorld.Hall);
        Assert.Null(world.OpenReaction);
    }
}
