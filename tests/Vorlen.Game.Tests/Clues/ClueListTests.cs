/*
 * Checks the clue lists of the inventory bar and the clues menu against a running game. ClueWorld
 * supplies that game: tests find or remove clues through its systems and read the resulting
 * elements back, top first. The three fuses form one group, shown as a single element whose badge
 * and icon follow the amount held. The badge theory calls static helpers without a game, and the
 * long-list test hands made-up clues straight to the presenter.
 */
using System.Numerics;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Presenter.Clues;
using Vorlen.Presenter.Interfaces.Clues;
using Xunit;

namespace Vorlen.Game.Tests.Clues;

/// <summary>The clue lists on the real case: what they show, in which order, with which icon and badge.</summary>
public class ClueListTests
{
    private const string Note = "item.office.landlady_note";
    private const string Fuse1 = "item.office.fuse_1";
    private const string Fuse2 = "item.office.fuse_2";
    private const string Fuse3 = "item.office.fuse_3";
    private const string FuseIcons = "Sprites/Data/Clues/";

    [Theory]
    [InlineData(ClueWorld.Bar)]
    [InlineData(ClueWorld.Menu)]
    public void Only_items_enter_the_list_newest_first_one_element_per_group(string list)
    {
        var world = new ClueWorld();

        // Fuse2 is found before Fuse1, so the group's element takes the id of Fuse2 and Fuse1
        // joins it without adding an element. The newspaper, photo and lamp clues add none, which
        // leaves Fuse2 above Note.
        world.Find(Note, "clue.office.newspaper", "photo.alex.1", "clue.office.lamp.on", Fuse2, Fuse1);

        Assert.Equal([Fuse2, Note], world.Ids(list));
        // Contains answers for the group: Fuse3 was not found, yet it counts as present because
        // another fuse has made the element.
        Assert.True(world.List(list).Contains(world.Get<IClueRepository>().GetClue(Fuse3)));
        Assert.Null(world.List(list).Get(world.Get<IClueRepository>().GetClue("clue.office.newspaper")));
    }

    [Fact]
    public void A_group_counts_its_members_in_the_badge_and_changes_icon_with_the_amount()
    {
        var world = new ClueWorld();

        // Icon and badge are noted after each find because the same element is updated; read after
        // the loop, it would show only the last state.
        var seen = new List<(string? Icon, string Badge)>();
        foreach (var fuse in new[] { Fuse1, Fuse2, Fuse3 })
        {
            world.Find(fuse);
            var element = Assert.Single(world.Elements(ClueWorld.Bar));
            Assert.Equal(Fuse1, element.ClueId);
            seen.Add((ClueWorld.IconOf(element), ClueWorld.BadgeOf(element)));
        }

        Assert.Equal(
            [(FuseIcons + Fuse1, "x1"), (FuseIcons + "item.office.fuse.x2", "x2"), (FuseIcons + "item.office.fuse.x3", "x3")],
            seen);
    }

    /// <summary>
    /// The rows follow two rules. The badge is "x" plus the amount, and stays empty when the
    /// maximum is 1, the amount is hidden or nothing is held. The alternative icon sits at index
    /// amount minus 2, and the clue's own id is used when that index is outside the array: amount 3
    /// gives index 1, which is "alt1" with two alternatives but falls back to "item" with one.
    /// </summary>
    [Theory]
    // amount, max amount, hidden, alternative icons: badge and icon key
    [InlineData(1, 1, false, 0, "", "item")]
    [InlineData(3, 1, false, 0, "", "item")]
    [InlineData(2, 5, true, 0, "", "item")]
    [InlineData(2, 5, false, 1, "x2", "alt0")]
    [InlineData(3, 5, false, 1, "x3", "item")]
    [InlineData(3, 5, false, 2, "x3", "alt1")]
    [InlineData(0, 5, false, 2, "", "item")]
    public void Badge_and_icon_key_follow_amount_max_amount_and_the_alternative_icons(
        int amount, int maxAmount, bool hideAmount, int alternatives, string badge, string iconKey)
    {
        var clue = new ClueEntity
        {
            Id = "item",
            IsItem = true,
            MaxAmount = maxAmount,
            HideAmount = hideAmount,
            AlternativeItemAmountIcons = Enumerable.Range(0, alternatives).Select(i => "alt" + i).ToArray(),
        };

        Assert.Equal(badge, AmountClueListElementPresenter.BadgeText(clue, amount));
        Assert.Equal(iconKey, ClueSpriteCacheRepository.IconKey(clue, amount));
    }

    [Fact]
    public void A_new_element_springs_in_and_an_item_with_a_description_gets_its_button()
    {
        var world = new ClueWorld();

        world.Find(Note);
        var note = world.Element(ClueWorld.Bar, Note);
        // Has to be read before any time passes, as the icon starts at scale zero. It is past half
        // size after 0.1 seconds and settles at exactly one by 0.4.
        Assert.Equal(Vector2.Zero, ClueWorld.ScaleOfIcon(note));
        world.Game.Seconds(0.1);
        Assert.True(ClueWorld.ScaleOfIcon(note).X > 0.5f);
        world.Game.Seconds(0.3);
        Assert.Equal(Vector2.One, ClueWorld.ScaleOfIcon(note));

        world.Find(Fuse1);
        Assert.True(note.DescriptionButton!.IsShown);
        Assert.False(world.Element(ClueWorld.Bar, Fuse1).DescriptionButton!.IsShown);
        Assert.Equal("", ClueWorld.BadgeOf(note));
    }

    [Fact]
    public void Tapping_an_element_selects_its_item_and_highlights_it_in_every_list()
    {
        var world = new ClueWorld();
        world.Find(Note, Fuse1);
        // The container's reactive value is used both ways: the tap must write to it, and the
        // assignments below drive the highlight from it.
        var selected = world.Get<ISelectedItemContainer>().Item;
        world.Game.Frames(1);

        world.Game.Host.Driver.Tap(ClueWorld.NodeOf(world.Element(ClueWorld.Bar, Note)).Rect.WorldCenter);

        Assert.Equal(Note, selected.Value?.Id);
        foreach (var list in new[] { ClueWorld.Bar, ClueWorld.Menu })
        {
            Assert.True(world.Element(list, Note).IsSelected);
            Assert.False(world.Element(list, Fuse1).IsSelected);
        }

        // A member of the group that did not make the element highlights nothing.
        selected.Value = world.Get<IClueRepository>().GetClue(Fuse2);
        Assert.All(world.Elements(ClueWorld.Bar), e => Assert.False(e.IsSelected));

        selected.Value = null;
        Assert.All(world.Elements(ClueWorld.Menu), e => Assert.False(e.IsSelected));
    }

    [Fact]
    public void Using_up_one_member_keeps_the_groups_element_until_the_whole_group_is_gone()
    {
        var world = new ClueWorld();
        world.Find(Fuse1, Fuse2, Fuse3, Note);

        world.Remove(Fuse1);

        // Looked up as the element that is not the note, because its id moves from Fuse1 to Fuse2
        // once Fuse1 is used up, and a lookup by the old id would throw.
        var fuses = world.Elements(ClueWorld.Bar).Single(e => e.ClueId != Note);
        Assert.Equal("x2", ClueWorld.BadgeOf(fuses));
        Assert.Equal(FuseIcons + "item.office.fuse.x2", ClueWorld.IconOf(fuses));
        // It now stands for a fuse still held, so selecting it selects something usable.
        Assert.Equal(Fuse2, fuses.ClueId);

        // The view fetched earlier is read again without a new lookup, so this also checks that
        // the group keeps the same element instead of getting a fresh one.
        world.Remove(Fuse2);
        Assert.Equal("x1", ClueWorld.BadgeOf(fuses));
        world.Remove(Fuse3);

        Assert.Equal([Note], world.Ids(ClueWorld.Bar));
        Assert.Equal([Note], world.Ids(ClueWorld.Menu));
        world.Remove(Note, all: true);
        Assert.Empty(world.Ids(ClueWorld.Bar));
    }

    [Fact]
    public void A_loaded_game_rebuilds_the_lists_from_the_inventory_last_acquired_first()
    {
        // Stored oldest first. Fuse3 precedes Fuse1, so it gives the group's element its id, and
        // the second fuse raises the badge to "x2".
        var stored = $$"""
            { "ClueId": "{{Note}}", "Amount": 1 }, { "ClueId": "clue.office.newspaper", "Amount": 1 },
            { "ClueId": "{{Fuse3}}", "Amount": 1 }, { "ClueId": "{{Fuse1}}", "Amount": 1 }
            """;

        var world = new ClueWorld(storedClues: stored);

        Assert.Equal([Fuse3, Note], world.Ids(ClueWorld.Bar));
        Assert.Equal("x2", ClueWorld.BadgeOf(world.Element(ClueWorld.Menu, Fuse3)));
    }

    [Fact]
    public void A_long_list_keeps_every_entry_newest_first_and_scrolls()
    {
        var world = new ClueWorld();
        var presenter = world.Get<IClueListPresenter>();
        // These ids are not found through the inventory but passed directly to the presenter. Two
        // digits keep them uniform, from item.test.01 to item.test.45.
        var items = Enumerable.Range(1, 45).Select(i => new ClueEntity { Id = $"item.test.{i:00}", IsItem = true }).ToList();

        foreach (var item in items)
            presenter.InstantiateClue(item);
        world.Game.Frames(2);

        var ids = world.Ids(ClueWorld.Bar);
        Assert.Equal(45, ids.Count);
        Assert.Equal("item.test.45", ids[0]);
        Assert.Equal("item.test.01", ids[^1]);
        // Missing pictures make elements without an icon, not errors.
        Assert.Null(ClueWorld.IconOf(world.Element(ClueWorld.Bar, "item.test.01")));

        var scroll = world.Game.Find(ClueWorld.Bar + "/Scroll");
        var grid = world.Game.Find(ClueWorld.Bar + "/Scroll/Grid");
        // The grid must be well over the visible height, or the scroll below would have no room to
        // move it.
        Assert.True(grid.Rect.Size.Y > scroll.Rect.Size.Y * 3);
        var before = grid.Rect.AnchoredPosition.Y;
        // A negative delta scrolls towards the older entries, which moves the grid up and so
        // raises its anchored Y.
        world.Game.Host.Scene.Scroll(scroll.Rect.WorldCenter, -5);
        world.Game.Frames(2);
        Assert.True(grid.Rect.AnchoredPosition.Y > before);
    }
}
