/*
 * Drives the item features of a running game: selection from the inventory bar, use on scene
 * cells, right-clicks, the description card, crafting and removal. A test builds a ClueWorld from
 * JSON for the held clues, or a ShellGame directly, then acts through taps, presses or the game's
 * own systems. The helpers read the outcome from the containers for the selected item, the open
 * reaction and the open riddle. Time has to be run on where a view is animated or a tap must be
 * processed, while results checked without it must come at once.
 */
using Vorlen.Platform.Driver;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Game.Tests.Clues;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.View.Items;
using Xunit;

namespace Vorlen.Game.Tests.Items;

/// <summary>Items in the running game on the real case: taking them up, using them, their descriptions.</summary>
public class ItemGameTests
{
    private const string Note = "item.office.landlady_note";
    private const string Notebook = "item.office.notebook";
    private const string Fuse1 = "item.office.fuse_1";
    private const string Fuse2 = "item.office.fuse_2";
    private const string Fuse3 = "item.office.fuse_3";
    private const string Popup = "Popups/ItemDescription";
    private const string Riddle = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container";

    /// <summary>
    /// Joins one JSON object per id, each with an amount of 1, without the surrounding brackets;
    /// with no ids the result is an empty string.
    /// </summary>
    private static string Held(params string[] ids) =>
        string.Join(", ", ids.Select(id => $$"""{ "ClueId": "{{id}}", "Amount": 1 }"""));

    private static IClueEntity? Selected(ClueWorld world) => world.Get<ISelectedItemContainer>().Item.Value;

    private static string? OpenReaction(ClueWorld world) => world.Get<IOpenedReactionContainer>().OpenedReaction.Value?.Id;

    private static string? OpenRiddle(ClueWorld world) => world.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id;

    /// <summary>
    /// Taps the middle of the item's element in the bar, so selection goes through hit testing and
    /// the view, unlike the tests that call SelectItem directly.
    /// </summary>
    private static void TapElement(ClueWorld world, string clueId) =>
        world.Game.Host.Driver.Tap(ClueWorld.NodeOf(world.Element(ClueWorld.Bar, clueId)).Rect.WorldCenter);

    private static void TapCell(ClueWorld world, int column, int row) => world.Game.Host.Driver.TapCell(ShellGame.Screen, column, row);

    private static ItemDescriptionView PopupView(ClueWorld world) => world.Game.Find(Popup).GetComponent<ItemDescriptionView>()!;

    [Theory]
    [InlineData(ShellGame.Screen)]
    [InlineData(ClueWorld.Bar)]
    [InlineData("ScreensMenu/Hud/MainMenuButton")]
    public void A_right_click_anywhere_in_play_puts_the_selected_item_down_as_leaving_the_play_screen_would(string where)
    {
        // The start screen is left at its default, Office.0001, which the check after the click
        // relies on.
        var world = new ClueWorld(storedClues: Held(Note, Fuse1));
        world.Game.Frames(1);
        TapElement(world, Fuse1);
        TapElement(world, Fuse1); // a tap on the selected item changes nothing
        Assert.Equal(Fuse1, Selected(world)?.Id);

        world.Game.Host.Driver.RightClick(new DriverTarget(where, null));
        world.Game.Frames(1);

        Assert.Null(Selected(world));
        Assert.False(world.Element(ClueWorld.Bar, Fuse1).IsSelected);
        // These checks matter most for the scene and the menu button: the right-click must act
        // neither as a move to another screen nor as a press that leaves the play screen.
        Assert.Equal("Office.0001", world.Game.CurrentScreen?.Id);
        Assert.Null(OpenReaction(world)); // no wrong-use line, no tap on the scene
        Assert.True(world.Game.IsActive("ScreensMenu"));
    }

    /// <summary>
    /// A right-click aimed at what stands in front of the play screen stays there: the riddle (its
    /// panel, its close button), an open text, the item's card and the hint list keep the item in
    /// hand, and stay open. (A text hint lets every click through to the screen, a right one too.)
    /// </summary>
    [Theory]
    [InlineData("riddle", Riddle + "/OfficeLocker/Panel")]
    [InlineData("riddle", Riddle + "/Close")]
    [InlineData("reaction", "ScreensMenu/Overlays/Reactions/Popup/Plain/Text")]
    [InlineData("description", Popup + "/Card/Picture")]
    [InlineData("hint list", "ScreensMenu/Overlays/Hints/List/Panel")]
    public void A_right_click_on_a_riddle_or_a_popup_in_front_of_the_play_screen_keeps_the_item_in_hand(string overlay, string where)
    {
        var world = new ClueWorld("Office.0004", storedClues: Held(Note, Fuse1));
        var game = world.Game;
        game.CloseReactions();
        // Opens the overlay named by the test row. Any name without a case of its own, such as
        // hint list, falls through to the list button.
        switch (overlay)
        {
            case "riddle": TapCell(world, 14, 8); break; // the locker's keypad
            case "reaction": world.Get<IShowReactionSystem>().Show("reaction.office.clock"); break;
            case "description": world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue(Fuse1)); break;
            default: game.Press("ScreensMenu/Overlays/Hints/Buttons/List"); break;
        }
        // Gives the overlay time to open before it is relied on.
        game.Seconds(0.5);
        // The fuse is taken up after the overlay is open, because a tap on the locker's cell with
        // a fuse in hand would count as using the fuse there.
        world.Get<ISelectItemSystem>().SelectItem(Fuse1);
        // Proves that the target is really visible, so the click below cannot pass by hitting
        // nothing.
        Assert.True(game.IsActive(where));

        game.Host.Driver.RightClick(new DriverTarget(where, null));
        game.Frames(1);

        Assert.Equal(Fuse1, Selected(world)?.Id);
        Assert.True(game.IsActive(where));
    }

    [Fact]
    public void Inside_the_cabinet_lock_opened_with_caras_notes_a_right_click_keeps_them_and_one_on_the_bar_puts_them_down()
    {
        const string notes = "item.physlocker.notes";
        using var game = ShellGame.Arrive("Teachers.0005");
        game.Get<IFindClueSystem>().ForceFindClue(notes);
        game.CloseReactions();
        // The notes are in hand before the cell is tapped: here the tap is the use that brings up
        // the lock's riddle.
        game.Get<ISelectItemSystem>().SelectItem(notes);
        game.Host.Driver.TapCell(ShellGame.Screen, 16, 9);
        game.Seconds(0.5);
        Assert.Equal("riddle.quadpassword", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);

        // One place is a tile inside the lock's panel, the other the dimmed area around it. Both
        // belong to the riddle, so neither click may reach the play screen behind.
        foreach (var where in new[] { "/TeachersStoreLock/Panel/Tiles/ButtonRed", "/TeachersStoreLock/Dim" })
        {
            game.Host.Driver.RightClick(new DriverTarget(Riddle + where, null));
            game.Frames(1);
            Assert.Equal(notes, game.Get<ISelectedItemContainer>().Item.Value?.Id);
        }

        // the bar is the play screen's own, above the riddle: there the hand is put down, and the lock stays open
        game.Host.Driver.RightClick(new DriverTarget(ClueWorld.Bar, null));
        game.Frames(1);
        Assert.Null(game.Get<ISelectedItemContainer>().Item.Value);
        Assert.Equal("riddle.quadpassword", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);
    }

    [Fact]
    public void Tapping_elements_takes_items_up_one_at_a_time_and_a_second_tap_keeps_the_item()
    {
        var world = new ClueWorld(storedClues: Held(Note, Fuse1, "clue.office.newspaper"));
        world.Game.Frames(1);

        TapElement(world, Fuse1);
        Assert.Equal(Fuse1, Selected(world)?.Id);
        TapElement(world, Fuse1);
        Assert.Equal(Fuse1, Selected(world)?.Id);
        Assert.True(world.Element(ClueWorld.Bar, Fuse1).IsSelected);

        // Taking up the note must also clear the mark on the fuse: the hand holds one item, and
        // the bar's marks follow it.
        TapElement(world, Note);
        Assert.Equal(Note, Selected(world)?.Id);
        Assert.False(world.Element(ClueWorld.Bar, Fuse1).IsSelected);

        // A clue proper or a photo cannot be taken up; the note stays in hand.
        var select = world.Get<ISelectItemSystem>();
        select.SelectItem("clue.office.newspaper");
        select.SelectItem("photo.alex.1");
        Assert.Equal(Note, Selected(world)?.Id);
        // An id that exists but is no item is ignored, as with the two calls above; an id that is
        // unknown to the game throws.
        Assert.Throws<InvalidOperationException>(() => select.SelectItem("item.nowhere"));
    }

    [Theory]
    [InlineData(MenuViewConstants.ScreensMenuView, true)]
    [InlineData(MenuViewConstants.CluesMenuView, false)]
    [InlineData(MenuViewConstants.MainMenuView, false)]
    [InlineData(MenuViewConstants.SuspectsMenuView, false)]
    public void Only_the_play_screen_keeps_the_item_in_hand_and_every_menu_closes_the_description(int menu, bool kept)
    {
        // The item is in hand and its card open before the menu call, so one run checks both
        // effects. Opening the play screen's own menu again keeps the item but still closes the
        // card.
        var world = new ClueWorld(storedClues: Held(Fuse1));
        world.Get<ISelectItemSystem>().SelectItem(Fuse1);
        world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue(Fuse1));
        world.Game.Seconds(0.2);

        world.Get<IMenuManager>().OpenMenu(menu);
        // The card fades out before it is hidden, so the check has to wait for the fade to end.
        world.Game.Seconds(0.5);

        Assert.Equal(kept ? Fuse1 : null, Selected(world)?.Id);
        Assert.False(world.Game.IsActive(Popup));
    }

    [Fact]
    public void The_three_fuses_go_into_the_fuse_box_which_finds_the_inserted_marker_and_tells_of_it()
    {
        var world = new ClueWorld(storedClues: Held(Fuse1, Fuse2, Fuse3, Note));
        world.Game.Frames(1);
        // One selected fuse is enough: the box looks at the whole inventory and takes all three.
        TapElement(world, Fuse1);

        TapCell(world, 15, 9);

        var record = world.Get<IPlayerData>();
        Assert.DoesNotContain(record.Clues, h => h.ClueId.StartsWith("item.office.fuse", StringComparison.Ordinal));
        Assert.Contains(record.Clues, h => h.ClueId == "clue.office.fuses.inserted");
        Assert.Equal("reaction.office.fuses.inserted", OpenReaction(world));
        Assert.Null(Selected(world));
        // The inserted marker is held in the record but shows in neither list, so the note is the
        // one entry left in the bar and the clue menu.
        Assert.Equal([Note], world.Ids(ClueWorld.Bar));
        Assert.Equal([Note], world.Ids(ClueWorld.Menu));
    }

    [Fact]
    public void With_fewer_than_three_fuses_the_fuse_box_only_says_it_is_empty()
    {
        // Two of the three fuses are held, so the box must refuse without taking any: both stay in
        // the record and the selected one stays in hand.
        var world = new ClueWorld(storedClues: Held(Fuse1, Fuse2));
        world.Game.Frames(1);
        TapElement(world, Fuse1);

        TapCell(world, 15, 9);

        Assert.Equal("reaction.office.fusebox.empty", OpenReaction(world));
        Assert.Equal(2, world.Get<IPlayerData>().Clues.Count(h => h.ClueId.StartsWith("item.office.fuse", StringComparison.Ordinal)));
        Assert.Equal(Fuse1, Selected(world)?.Id);
    }

    [Fact]
    public void A_fuse_tapped_where_nothing_wants_it_says_so_and_a_transition_still_moves_the_player()
    {
        var world = new ClueWorld(storedClues: Held(Fuse1));
        world.Game.Frames(1);
        TapElement(world, Fuse1);

        // No use is set for the fuse at this cell, so the wrong-use line appears and the item is
        // kept.
        TapCell(world, 3, 14);
        Assert.Equal("reaction.office.fuse.wrong", OpenReaction(world));
        Assert.Equal(Fuse1, Selected(world)?.Id);

        world.Game.Seconds(1);
        world.Game.Host.Driver.Tap(world.Game.Find(ShellGame.Screen).Rect.WorldCenter); // dismiss the reaction
        world.Game.Seconds(1);
        // This cell leads to another screen. Moving must win over using the item, so there is a
        // change of screen and the fuse travels along.
        TapCell(world, 1, 1);
        world.Game.Seconds(2);
        Assert.Equal("Office.0008", world.Game.CurrentScreen?.Id);
        Assert.Equal(Fuse1, Selected(world)?.Id);
    }

    [Theory]
    [InlineData(Note, "riddle.office.note")]
    [InlineData(Notebook, "riddle.office.notebook")]
    public void A_documents_description_button_opens_its_reading_riddle_and_takes_it_up(string item, string riddle)
    {
        var world = new ClueWorld(storedClues: Held(item, Fuse1));
        world.Game.Frames(1);
        // Another item is in hand first, so the check on the selection shows that the document
        // replaces it.
        world.Get<ISelectItemSystem>().SelectItem(Fuse1);

        // The button is pressed directly and no frame is run, so the riddle and the selection must
        // change within the press itself.
        world.Element(ClueWorld.Bar, item).DescriptionButton!.Button.Press();

        Assert.Equal(riddle, OpenRiddle(world));
        Assert.Equal(item, Selected(world)?.Id);
        Assert.False(world.Game.IsActive(Popup));
    }

    [Fact]
    public void The_description_popup_shows_icon_name_and_text_zooms_in_and_closes_by_its_button()
    {
        var world = new ClueWorld(storedClues: Held(Fuse1));
        var view = PopupView(world);

        world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue(Fuse1));

        Assert.True(world.Game.IsActive(Popup));
        Assert.Equal("Sprites/Data/Clues/" + Fuse1, view.Icon.Picture?.Path);
        Assert.Equal("An old porcelain fuse from the landing's box.", view.Description);
        Assert.False(string.IsNullOrEmpty(view.Title));
        var card = world.Game.Find(Popup + "/Card");
        var backdrop = world.Game.Find(Popup + "/Backdrop").GetComponent<Vorlen.Platform.Ui.Image>()!;
        // No time has passed since Show: the popup is active at once, but its card still has the
        // small starting scale.
        Assert.Equal(ItemDescriptionView.HiddenScale, card.Rect.LocalScale.X);
        world.Game.Seconds(0.3);
        // Compared to three decimals, as the zoom is worked out in floating point over the frames.
        Assert.Equal(1f, card.Rect.LocalScale.X, 3);
        Assert.Equal(ItemDescriptionView.ShownBackgroundAlpha, backdrop.Color.A, 3);

        world.Game.Press(Popup + "/Card/Close");
        // Closing takes between 0.1 and 0.5 seconds: the popup must still be active after the
        // first wait and gone after the second, with the backdrop back at an alpha of 0.
        world.Game.Seconds(0.1);
        Assert.True(world.Game.IsActive(Popup)); // still fading
        world.Game.Seconds(0.4);
        Assert.False(world.Game.IsActive(Popup));
        Assert.Equal(0f, backdrop.Color.A, 3);

        // Something that is not an item closes the popup instead of showing it.
        world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue(Fuse1));
        // The card is let open fully first, so its closing below comes from the newspaper clue and
        // not from an opening that never finished.
        world.Game.Seconds(0.3);
        world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue("clue.office.newspaper"));
        world.Game.Seconds(0.5);
        Assert.False(world.Game.IsActive(Popup));
    }

    [Fact]
    public void A_crafted_result_takes_the_shown_items_place_at_once()
    {
        var world = new ClueWorld(storedClues: Held(Fuse1, Fuse2, Notebook));
        var clues = world.Get<IClueRepository>();
        world.Get<IItemDescriptionPresenter>().Show(clues.GetClue(Fuse1));

        // Feeds the crafting stream by hand, so the card's answer is tested without a recipe. No
        // frame is run before the checks.
        world.Get<ICraftedClueObservable>().OnNext(clues.GetClue(Fuse2));
        // The two held fuses are shown as one stack, so the picture is the x2 one and not that of
        // Fuse2 itself; a single fuse shows the picture under its own id.
        Assert.Equal("Sprites/Data/Clues/item.office.fuse.x2", PopupView(world).Icon.Picture?.Path);
        Assert.True(world.Game.IsActive(Popup));

        // A document as the result is read in its riddle instead.
        world.Get<ICraftedClueObservable>().OnNext(clues.GetClue(Notebook));
        Assert.Equal("riddle.office.notebook", OpenRiddle(world));
    }

    [Fact]
    public void A_crafted_result_whose_find_opens_a_text_leaves_the_card_so_the_text_is_not_hidden_behind_it()
    {
        var world = new ClueWorld("Teachers.0005", Held("item.physlocker.jar", "item.physlocker.thermos"));
        world.Game.CloseReactions();
        world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue("item.physlocker.thermos"));
        world.Game.Seconds(0.5);
        // With the jar in hand, the press on the thermos's picture below uses one on the other.
        // That is the craft, and it yields the tea sample.
        world.Get<ISelectItemSystem>().SelectItem("item.physlocker.jar");
        world.Game.Press(Popup + "/Card/Picture");
        world.Game.Seconds(0.5);

        // The find's text is open and the card gone; the tea sample in the bar shows that the
        // craft itself went through.
        Assert.Equal("reaction.physlocker.tea_sample.found", OpenReaction(world));
        Assert.False(world.Game.IsActive(Popup));
        Assert.Contains("item.physlocker.tea_sample", world.Ids(ClueWorld.Bar));

        // and a text that opens over an open card, by any road, moves it aside too
        world.Game.CloseReactions();
        world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue("item.physlocker.tea_sample"));
        world.Game.Seconds(0.5);
        // Confirms that the card is really open, so its absence after the reaction is a change and
        // not the starting state.
        Assert.True(world.Game.IsActive(Popup));
        world.Get<Vorlen.Logic.Interfaces.Systems.Reactions.IShowReactionSystem>().Show("reaction.physlocker.wrong_use");
        world.Game.Seconds(0.5);
        Assert.False(world.Game.IsActive(Popup));
    }

    [Theory]
    // selected, removed, how many: what stays in hand
    [InlineData(Fuse1, Fuse1, 1, null)]
    [InlineData(Fuse1, Fuse2, 1, Fuse1)]
    [InlineData(Note, Note, 1, null)]
    [InlineData(Fuse1, Fuse2, 3, Fuse1)]
    public void A_removal_puts_the_item_down_only_when_its_own_last_unit_goes_and_the_lists_follow(
        string selected, string removed, int times, string? left)
    {
        var world = new ClueWorld(storedClues: Held(Fuse1, Fuse2, Note));
        // Selecting happens before the removals, and through the system, so no frame is needed.
        world.Get<ISelectItemSystem>().SelectItem(selected);

        // The last row removes Fuse2 three times though one unit is held. The extra removals must
        // do nothing, and above all must not eat into Fuse1.
        for (var i = 0; i < times; i++)
            world.Remove(removed);

        Assert.Equal(left, Selected(world)?.Id);
        foreach (var list in new[] { ClueWorld.Bar, ClueWorld.Menu })
        {
            // The two fuses share one element, so the lists start with 2: the stack and the note.
            // Losing a fuse leaves the stack with one, still 2; losing the note leaves 1.
            Assert.Equal(removed == Note ? 1 : 2, world.Ids(list).Count);
            // The mark belongs to the stack, so it must stay when the other fuse goes, and no
            // element may be marked once the hand is empty.
            Assert.Equal(left == null ? 0 : 1, world.Elements(list).Count(e => e.IsSelected));
        }
    }
}
