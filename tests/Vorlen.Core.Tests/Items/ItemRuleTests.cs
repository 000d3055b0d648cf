/*
 * Plays crafting and finding rules through ItemWorld, which runs the real game over a small case
 * built in code. Crafting takes two moves: SelectItem puts the first ingredient in hand, then a
 * click on the shown clue's picture supplies the second and applies the rule as many times as it
 * can. Finds start at InitFindClue, which also handles removals and additional clues. Hold clears
 * the journal, so it belongs before the action under test; the journal lines afterwards are that
 * action's own, in order.
 */
using Vorlen.Data.Models;
using Xunit;

namespace Vorlen.Core.Tests.Items;

/// <summary>What a find takes and brings along, and combining two items.</summary>
public class ItemRuleTests
{
    [Fact]
    public void A_rule_stops_at_the_first_step_whose_result_cannot_be_found_and_takes_nothing_for_it()
    {
        // three knives, two letters, a result of at most one: one step, one pair gone
        var world = new ItemWorld(data => ItemWorld.Rule(data, "knife", "letter", "opened"))
            .Hold("knife", 3).Hold("letter", 2);
        world.Select.SelectItem("knife");

        world.DescriptionClick.OnClick(world.Clue("letter"));

        // The pairs would allow min(3, 2) = 2 steps, but the second stops because "opened" is
        // already held at its limit. The number after a removed id is the amount left, and a knife
        // stays in hand because two remain.
        Assert.Equal(["removed knife 2", "removed letter 1", "found opened", "save", "crafted opened"], world.Journal);
        Assert.Equal((2, 1, 1), (world.Held("knife"), world.Held("letter"), world.Held("opened")));
        Assert.Equal("knife", world.Selected.Item.Value?.Id);

        // with the result already held, a second try takes nothing and announces nothing
        world.Journal.Clear();
        // The knife is still selected from the first craft, so this click meets the same rule
        // again.
        world.DescriptionClick.OnClick(world.Clue("letter"));
        Assert.Empty(world.Journal);
        Assert.Equal((2, 1), (world.Held("knife"), world.Held("letter")));
    }

    [Fact]
    public void A_grouped_ingredient_gives_a_unit_of_its_group_its_own_line_first_then_the_others_in_inventory_order()
    {
        var world = new ItemWorld(data =>
        {
            // The three fuses share a group, so a rule that names fuse.b can draw on all of them;
            // fuse.b's own single unit would give just one step.
            data.Clues.Add(new ClueEntity { Id = "fuse.a", IsItem = true, Group = "fuse", MaxAmount = 5 });
            data.Clues.Add(new ClueEntity { Id = "fuse.b", IsItem = true, Group = "fuse", MaxAmount = 5 });
            data.Clues.Add(new ClueEntity { Id = "fuse.c", IsItem = true, Group = "fuse", MaxAmount = 5 });
            // Fuses are held in the order c, b, a but declared a, b, c, so the removals can tell
            // inventory order from content order.
            ItemWorld.Rule(data, "fuse.b", "letter", "many.opened");
        }).Hold("fuse.c").Hold("fuse.b").Hold("fuse.a").Hold("letter", 5);
        world.Select.SelectItem("fuse.b");

        world.DescriptionClick.OnClick(world.Clue("letter"));

        // n counts the group (3): fuse.b's own line goes first, then fuse.c and fuse.a as held
        Assert.Equal(3, world.Held("many.opened"));
        // min(3 fuses, 5 letters) = 3 steps, which leaves 5 - 3 = 2 letters.
        Assert.Equal((0, 0, 0, 2), (world.Held("fuse.a"), world.Held("fuse.b"), world.Held("fuse.c"), world.Held("letter")));
        Assert.Equal(
            ["removed fuse.b 0", "removed fuse.c 0", "removed fuse.a 0"],
            world.Journal.Where(l => l.StartsWith("removed fuse", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_result_with_room_for_more_is_found_at_every_step_and_the_last_unit_in_hand_is_put_down()
    {
        var world = new ItemWorld(data => ItemWorld.Rule(data, "knife", "letter", "many.opened"))
            .Hold("knife", 2).Hold("letter", 4);
        world.Select.SelectItem("knife");

        world.DescriptionClick.OnClick(world.Clue("letter"));

        // min(2, 4) = 2 steps: both knives go, which empties the hand, and 4 - 2 = 2 letters stay.
        Assert.Equal(2, world.Held("many.opened"));
        Assert.Equal((0, 2), (world.Held("knife"), world.Held("letter")));
        Assert.Null(world.Selected.Item.Value);
    }

    [Theory]
    // what is in hand, what is shown: no rule applies, nothing changes
    [InlineData("letter", "knife")]   // the rule is (knife, letter) only
    [InlineData(null, "letter")]      // nothing in hand
    [InlineData("knife", null)]       // nothing shown
    [InlineData("knife", "knife")]
    public void Without_a_matching_rule_in_that_order_a_tap_on_the_picture_does_nothing(string? inHand, string? shown)
    {
        var world = new ItemWorld(data => ItemWorld.Rule(data, "knife", "letter", "opened"))
            .Hold("knife").Hold("letter");
        if (inHand != null)
            world.Select.SelectItem(inHand);

        world.DescriptionClick.OnClick(shown == null ? null : world.Clue(shown));

        // Hold has cleared the journal and selecting writes nothing to it, so any line here would
        // come from the click.
        Assert.Empty(world.Journal);
    }

    [Fact]
    public void A_rule_naming_an_unknown_result_is_an_error_before_anything_is_taken()
    {
        var world = new ItemWorld(data => ItemWorld.Rule(data, "knife", "letter", "nowhere")).Hold("knife").Hold("letter");

        // Craft is called directly, with no item selected, so the exception comes from the rule
        // itself; the counts after it show that the result is looked up before the ingredients are
        // removed.
        Assert.Throws<InvalidOperationException>(() => world.Craft.Craft(world.Clue("knife"), world.Clue("letter")));
        Assert.Equal((1, 1), (world.Held("knife"), world.Held("letter")));
    }

    [Fact]
    public void Selecting_keeps_the_item_in_hand_when_given_a_clue_a_photo_or_the_same_item()
    {
        var world = new ItemWorld().Hold("knife");
        var changes = 0;
        // Subscribing delivers the current value at once, so the count stands at 1 before the
        // first selection; only the first "knife" raises it to 2.
        world.Selected.Item.Subscribe(_ => changes++);

        world.Select.SelectItem("knife");
        world.Select.SelectItem("knife");
        world.Select.SelectItem("note");
        world.Select.SelectItem(world.Clue("photo"));

        Assert.Equal("knife", world.Selected.Item.Value?.Id);
        Assert.Equal(2, changes); // the first watch and one change
    }

    [Theory]
    // held knives, remove all: knives left, still in hand
    [InlineData(3, false, 2, true)]
    [InlineData(1, false, 0, false)]
    [InlineData(3, true, 0, false)]
    [InlineData(0, false, 0, false)]
    public void A_find_uses_up_one_unit_or_all_of_each_listed_clue_and_skips_those_not_held(
        int knives, bool removeAll, int left, bool inHand)
    {
        // The listed letter is held once in each row, so it ends at 0 whether one unit or all are
        // removed; the knives show the difference, 3 going to 2 or to 0.
        var world = new ItemWorld(data => data.Clues.Add(new ClueEntity
        {
            Id = "door.opened", CluesForRemove = ["knife", "letter"], RemoveAll = removeAll,
        })).Hold("knife", knives).Hold("letter");
        world.Select.SelectItem("knife");
        // With no knife held there is nothing to remove that could empty the hand, so the row
        // starts with it empty.
        if (knives == 0)
            world.Selected.Item.Value = null;

        world.Finds.InitFindClue("door.opened");

        Assert.Equal(left, world.Held("knife"));
        Assert.Equal(0, world.Held("letter"));
        Assert.Equal(inHand, world.Selected.Item.Value != null);
        Assert.Equal(1, world.Held("door.opened"));
    }

    [Fact]
    public void Additional_clues_are_found_inside_the_first_find_the_single_one_first_then_the_batch_with_one_save()
    {
        // The single one comes first, so the note is held by the time the batch is judged.
        var world = new ItemWorld(data =>
            data.Clues.Add(new ClueEntity { Id = "drawer", AdditionalClue = "note", AdditionalClues = ["photo", "knife", "note"] }));

        world.Finds.InitFindClue("drawer");

        // The note is found and saved on its own, so the batch skips it and saves once after photo
        // and knife. The last save belongs to the drawer, whose find finishes after those nested
        // in it.
        Assert.Equal(["found drawer", "found note", "save", "found photo", "found knife", "save", "save"], world.Journal);
    }

    [Fact]
    public void A_find_that_lists_itself_for_removal_is_added_and_taken_again_and_unknown_ids_are_errors()
    {
        var world = new ItemWorld(data =>
        {
            data.Clues.Add(new ClueEntity { Id = "flash", IsItem = true, CluesForRemove = ["flash"] });
            data.Clues.Add(new ClueEntity { Id = "broken", AdditionalClue = "nowhere" });
        });

        world.Finds.InitFindClue("flash");
        // The clue is added before its removal list is applied, so it finds its own unit there and
        // goes from 1 to 0.
        Assert.Equal(["found flash", "removed flash 0", "save"], world.Journal);
        Assert.Equal(0, world.Held("flash"));

        // Finding "broken" itself is valid; the error comes from its additional clue, whose id is
        // not in the content.
        Assert.Throws<InvalidOperationException>(() => world.Finds.InitFindClue("broken"));
        Assert.Throws<InvalidOperationException>(() => world.Select.SelectItem("nowhere"));
    }
}
