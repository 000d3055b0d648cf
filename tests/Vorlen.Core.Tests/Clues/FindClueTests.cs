/*
 * Checks how clues are found, by driving a `ClueWorld` through taps, screen openings and direct
 * calls and then reading what it recorded. The shared record is `world.Journal`: a find adds a
 * "found" line with the amount, then one "report" line per matching flag, and the call ends with
 * one "save". Each test builds its own world, brings the inventory and the selection into the
 * wanted state first, and compares the whole journal, so a missing, extra or misplaced line fails.
 * The condition check is also asked directly, and the paper migration is run against the same kind
 * of world.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Migrations;
using Xunit;

namespace Vorlen.Core.Tests.Clues;

/// <summary>The ways a clue is found, the find conditions, and the paper migration.</summary>
public class FindClueTests
{
    public static TheoryData<string> FindKinds => new() { "tap", "screen opening", "riddle reward", "forced" };

    [Theory]
    [MemberData(nameof(FindKinds))]
    public void Every_kind_of_find_adds_then_publishes_then_reports_then_saves_once(string kind)
    {
        // The bag carries both the item and the clue flag, so its finds give two report lines and
        // their order is tested too.
        var world = new ClueWorld(data => data.Clues.Add(new ClueEntity { Id = "bag", IsItem = true, IsClue = true }));
        // "riddle reward" and "forced" share the default arm and find the bag, while the two
        // screen-driven kinds find clues that already belong to the world's content.
        var clueId = kind switch { "tap" => "safe.note", "screen opening" => "opening", _ => "bag" };
        Action action = kind switch
        {
            "tap" => () => world.Open(ClueWorld.Office).Tap(4, 4),
            "screen opening" => () => world.Open(ClueWorld.Hall),
            "riddle reward" => () => world.FindClues.InitFindClueWithoutCondition("bag"),
            _ => () => world.FindClues.ForceFindClue("bag"),
        };
        // The safe note needs the letter, so without this the "tap" case would find nothing.
        // Clearing the journal afterwards leaves just the lines the action itself writes.
        world.Hold("letter");
        world.Journal.Clear();

        action();

        // The find stream already sees the clue in the inventory.
        string[] report = clueId == "bag"
            ? ["report Clue.Find.Item bag", "report Clue.Find.Pure bag"]
            : [$"report Clue.Find.Pure {clueId}"];
        // One equality covers both order and count: a second save, or a report ahead of the
        // "found" line, would break it.
        Assert.Equal([$"found {clueId} x1", .. report, "save"], world.Journal);
    }

    [Theory]
    [InlineData(true, false, false, false, "Item")]
    [InlineData(false, true, false, false, "Photo")]
    [InlineData(false, true, false, true, "Fake")]
    [InlineData(false, false, true, true, "Pure Fake")]
    [InlineData(true, true, true, false, "Item Photo Pure")]
    [InlineData(false, false, false, false, "")]
    public void A_find_is_reported_once_per_matching_flag_in_the_order_item_photo_clue_fake(
        bool item, bool photo, bool clue, bool fake, string events)
    {
        // The four flags are set independently on a clue without conditions, so the report lines
        // depend on nothing else. With item, photo and clue set, the journal reads found, Item,
        // Photo, Pure, save.
        var world = new ClueWorld(data => data.Clues.Add(
            new ClueEntity { Id = "x", IsItem = item, IsPhoto = photo, IsClue = clue, IsFake = fake }));

        world.FindClues.InitFindClue("x");

        // Empty entries are dropped, so the row with no flags expects no report at all, just
        // "found x x1" and "save".
        var expected = events.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e => "report Clue.Find." + e + " x");
        Assert.Equal(["found x x1", .. expected, "save"], world.Journal);
    }

    /// <summary>
    /// Steps before the check: "+id" holds the clue once, "-id" uses one up, "@id" selects it.
    /// </summary>
    [Theory]
    [InlineData("safe.note", "", false)]
    [InlineData("safe.note", "+letter", true)]
    [InlineData("safe.note", "+letter -letter", false)] // a needed clue used up blocks again
    [InlineData("letter", "", true)]
    [InlineData("letter", "+letter", false)] // default maximum 1
    [InlineData("unbounded", "+unbounded", true)] // maximum 0 sets no bound
    [InlineData("coin.a", "+coin.a", true)]
    [InlineData("coin.a", "+coin.b", true)]
    [InlineData("coin.a", "+coin.a +coin.b", false)] // the group shares one amount
    [InlineData("coin.b", "+coin.a +coin.b", false)]
    [InlineData("oiled", "+key", false)] // nothing selected
    [InlineData("oiled", "+key +lamp @lamp", false)] // another item selected
    [InlineData("oiled", "+key @key -key", false)] // the selected item no longer held
    [InlineData("oiled", "+key @key", true)]
    [InlineData("three.keys", "+key +key @key", false)]
    [InlineData("three.keys", "+key +key +key @key", true)]
    [InlineData("three.keys", "+key +key +key", false)]
    public void Find_conditions(string clueId, string steps, bool findable)
    {
        var world = new ClueWorld();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The first character is the action and the rest is the id: "+coin.a" splits into '+'
            // and "coin.a". Any sign other than '+' or '-' lands in the default arm and selects.
            var id = step[1..];
            switch (step[0])
            {
                case '+': world.Hold(id); break;
                case '-': world.ClueDataManager.Remove(id); break;
                default: world.Select(id); break;
            }
        }

        // The check is asked directly and nothing is added, so the answer reflects just the
        // inventory and the selection left by the steps.
        Assert.Equal(findable, world.Check.ClueCanBeFound(world.ClueRepository.GetClue(clueId)));
    }

    [Fact]
    public void A_failed_condition_is_silent_and_a_forced_find_ignores_the_conditions()
    {
        // Holding one of each coin fills the amount the group shares, so neither coin passes the
        // conditions any more.
        var world = new ClueWorld().Hold("coin.a").Hold("coin.b");

        world.FindClues.InitFindClue("coin.a");
        // An empty id is accepted and ignored: it neither throws nor saves.
        world.FindClues.InitFindClue("");
        Assert.Empty(world.Journal);

        // The forced find skips the group limit that has just blocked the same clue, so the held
        // count goes from 1 to 2.
        world.FindClues.ForceFindClue("coin.a");
        Assert.Equal(2, world.Held("coin.a"));
        world.FindClues.ForceFindClue("coin.a"); // its own collected count is at its maximum
        // Both "found" lines say x2: the first forced find raised the count to 2 and the second
        // left it there, yet the second is still published, reported and saved.
        Assert.Equal(["found coin.a x2", "report Clue.Find.Item coin.a", "save", "found coin.a x2", "report Clue.Find.Item coin.a", "save"],
            world.Journal);
    }

    [Fact]
    public void A_programmatic_find_of_a_held_unbounded_clue_is_published_again_but_keeps_the_amount()
    {
        // A clue without a maximum still passes the conditions while it is held, so this find goes
        // through where a held letter would be refused.
        var world = new ClueWorld().Hold("unbounded");

        world.FindClues.InitFindClue("unbounded");

        Assert.Equal(["found unbounded x1", "report Clue.Find.Pure unbounded", "save"], world.Journal);
    }

    [Fact]
    public void Several_finds_are_judged_on_the_inventory_before_any_is_added_and_saved_once()
    {
        // The pebble sets none of the reported flags, so its find shows up as a "found" line with
        // no report after it.
        var world = new ClueWorld(data => data.Clues.Add(new ClueEntity { Id = "pebble", Group = "coins", MaxAmount = 1 }));

        // The safe note needs the letter found in the same call; the pebble and the coin share a
        // group that each would close for the other.
        world.FindClues.InitFindClues(["letter", "safe.note", "pebble", "coin.a", "letter"]);

        // The safe note is absent because the letter was not yet held when the ids were judged.
        // The letter is named twice and passes twice for the same reason, but its amount stays at
        // 1.
        Assert.Equal(
            ["found letter x1", "report Clue.Find.Pure letter", "found pebble x1", "found coin.a x1", "report Clue.Find.Item coin.a",
             "found letter x1", "report Clue.Find.Pure letter", "save"],
            world.Journal);

        world.Journal.Clear();
        // Both clues are refused now, the letter by its own maximum and the pebble by its group,
        // yet the call still ends with its one save.
        world.FindClues.InitFindClues(["letter", "pebble"]);
        Assert.Equal(["save"], world.Journal);
        // An id the content does not know throws, unlike a clue that merely fails its conditions.
        Assert.Throws<InvalidOperationException>(() => world.FindClues.InitFindClues(["letter", "nothing"]));
    }

    [Fact]
    public void A_tap_finds_every_clue_under_it_in_holder_order_with_one_save_and_never_a_held_clue()
    {
        // The unbounded clue is held beforehand because it would still pass the find conditions,
        // so the tap on it below shows that tapping has a stricter rule of its own.
        var world = new ClueWorld().Open(ClueWorld.Office).Hold("unbounded");

        // `Tap` gives the name of the system that handled the click, or "none", so the test also
        // sees whether the tap was consumed.
        Assert.Equal("FindClueScreenClickHandleSystem", world.Tap(2, 2));
        Assert.Equal(["found letter x1", "report Clue.Find.Pure letter", "found photo x1", "report Clue.Find.Photo photo", "save"],
            world.Journal);

        world.Journal.Clear();
        Assert.Equal("none", world.Tap(2, 2)); // both held now
        Assert.Equal("none", world.Tap(6, 6)); // held, whatever its maximum
        Assert.Equal("none", world.Tap(8, 8)); // needs the key selected
        // With the key held and selected, the same cell that gave "none" now yields its clue. That
        // clue has no reported flag, hence no report line.
        world.Hold("key").Select("key");
        Assert.Equal("FindClueScreenClickHandleSystem", world.Tap(8, 8));
        Assert.Equal(["found oiled x1", "save"], world.Journal);
    }

    [Fact]
    public void A_tap_off_the_grid_or_without_a_screen_finds_nothing_and_the_edge_is_logged()
    {
        var world = new ClueWorld();
        // Null means that no area could be read, here because no screen is open. A valid point
        // with no clue under it gives an empty list instead, as checked further down.
        Assert.Null(world.ClickClue.GetClues(0.1f, 0.1f));

        world.Open(ClueWorld.Office);
        // Positions are fractions of the screen: 1.0 on a grid 24 wide gives index 24, one past
        // the last index, 23. The result is null and the message is logged, not thrown.
        Assert.Null(world.ClickClue.GetClues(1f, 0.1f));
        Assert.Equal(["Unable to get '24' position of area (width '24)'"], world.Exceptions.Messages);
        Assert.Empty(world.ClickClue.GetClues(0.5f, 0.5f)!);
        Assert.Empty(world.Journal);
        Assert.Equal(20, world.Handlers[0].Priority);
    }

    [Fact]
    public void A_screen_finds_its_opening_clue_only_while_the_clue_can_be_found()
    {
        var world = new ClueWorld();

        // The hall is opened twice with another screen in between. By the second opening its clue
        // can no longer be found, so the journal holds a single find.
        world.Open(ClueWorld.Hall).Open(ClueWorld.Office).Open(ClueWorld.Hall);

        Assert.Equal(["found opening x1", "report Clue.Find.Pure opening", "save"], world.Journal);
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)] // the paper's own condition still applies
    public void The_locker_migration_finds_the_paper_only_for_a_completed_bag_without_it(
        bool bagComplete, bool paperHeld, bool paperNeedsLetter, bool found)
    {
        // The migration looks both clues up by its own ids, so they are added to the content here.
        // The letter is never held in this test, so needing it blocks the paper.
        var world = new ClueWorld(data => data.Clues.AddRange([
            new ClueEntity { Id = MabelPhotoPostLoadMigration.BagCompleteClueId },
            new ClueEntity { Id = MabelPhotoPostLoadMigration.PaperClueId, IsClue = true, NeededClueIds = paperNeedsLetter ? ["letter"] : [] },
        ]));
        if (bagComplete)
            world.Hold(MabelPhotoPostLoadMigration.BagCompleteClueId);
        if (paperHeld)
            world.Hold(MabelPhotoPostLoadMigration.PaperClueId);
        var migration = new MabelPhotoPostLoadMigration(world.ClueService, world.FindClues);

        migration.Apply();

        Assert.Equal((2, true), (migration.Step, migration.IsActive));
        var paper = MabelPhotoPostLoadMigration.PaperClueId;
        // The paper has just the clue flag, which gives the one Pure report. In the other three
        // cases the journal must stay empty, so not even a save is made.
        string[] expected = found ? [$"found {paper} x1", $"report Clue.Find.Pure {paper}", "save"] : [];
        Assert.Equal(expected, world.Journal);
    }
}
