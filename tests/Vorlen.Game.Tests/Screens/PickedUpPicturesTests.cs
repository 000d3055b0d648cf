/*
 * Checks how held clues and items select the variant of a screen's picture. The first test adds
 * ids to a fresh game's inventory and asks the state service directly, without walking to the
 * screen. The second compares the desk's state definitions with each other, and the last follows a
 * find through the locations page, the stored record and a second game started from it.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.Services.Screens;
using Xunit;

namespace Vorlen.Game.Tests.Screens;

/// <summary>
/// What the player holds decides which Office picture shows: a taken object is gone from it,
/// and the fuses appear in the box once they are used there.
/// </summary>
public class PickedUpPicturesTests
{
    /// <summary>
    /// Each row gives a screen, the ids held, separated by spaces, and the state expected; with
    /// nothing held the state is the screen's own id. On the desk, Office.0003, hearing the message
    /// leads to a state numbered eight higher: 4 becomes 12 and 8 becomes 16. On Office.0008
    /// holding both fuses and having inserted them give the same state, since the fuses are gone
    /// from there either way.
    /// </summary>
    [Theory]
    [InlineData("Office.0001", "", "Office.0001")]
    [InlineData("Office.0001", "item.office.landlady_note", "Office.0001_Office.0001_4")]
    [InlineData("Office.0001", "item.office.fuse_1", "Office.0001_Office.0001_5")]
    [InlineData("Office.0001", "item.office.landlady_note item.office.fuse_1", "Office.0001_Office.0001_6")]
    [InlineData("Office.0001", "clue.office.fuses.inserted", "Office.0001_Office.0001_7")]
    [InlineData("Office.0001", "clue.office.fuses.inserted item.office.landlady_note", "Office.0001_Office.0001_8")]
    [InlineData("Office.0001", "clue.office.fuses.inserted clue.office.power.on", "Office.0001_Office.0001_3")]
    [InlineData("Office.0001", "clue.office.fuses.inserted clue.office.power.on item.office.landlady_note", "Office.0001_Office.0001_2")]
    [InlineData("Office.0008", "item.office.fuse_2", "Office.0008_Office.0008_2")]
    [InlineData("Office.0008", "item.office.fuse_2 item.office.fuse_3", "Office.0008_Office.0008_4")]
    [InlineData("Office.0008", "clue.office.fuses.inserted", "Office.0008_Office.0008_4")]
    // the answering machine's lamp stops calling once the message was heard, whatever else the desk shows
    [InlineData("Office.0003", "clue.office.phone.anon.read", "Office.0003_Office.0003_9")]
    [InlineData("Office.0003", "clue.office.newspaper", "Office.0003_Office.0003_4")]
    [InlineData("Office.0003", "clue.office.newspaper clue.office.phone.anon.read", "Office.0003_Office.0003_12")]
    [InlineData("Office.0003", "clue.office.lamp.on clue.office.phone.anon.read", "Office.0003_Office.0003_10")]
    [InlineData("Office.0003", "clue.office.lamp.on clue.office.drawer.open clue.office.newspaper photo.alex.1", "Office.0003_Office.0003_8")]
    [InlineData("Office.0003", "clue.office.lamp.on clue.office.drawer.open clue.office.newspaper photo.alex.1 clue.office.phone.anon.read", "Office.0003_Office.0003_16")]
    // the wheel box is drawn shut and glowing only until it is solved and emptied
    [InlineData("Office.0004", "clue.office.locker.opened", "Office.0004_Office.0004_2")]
    [InlineData("Office.0004", "clue.office.locker.opened item.office.notebook clue.office.locker.box.opened", "Office.0004_Office.0004_3")]
    public void The_picture_follows_what_the_player_holds(string screenId, string held, string stateId)
    {
        using var game = new ShellGame();
        var inventory = game.Get<IClueDataManager>();
        // Dropping empty entries turns the empty string of the first row into no ids at all, where
        // a plain split would add one empty id.
        foreach (var id in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            inventory.Add(id);

        Assert.Equal(stateId, game.Get<IScreenAdditionalStateService>().GetStateId(game.ScreenById(screenId)));
    }

    [Fact]
    public void Every_state_of_the_desk_has_its_twin_once_the_message_was_heard()
    {
        var game = new ShellGame();
        var states = game.ScreenById("Office.0003").AdditionalStates;
        var waiting = states.Where(s => s.ExcludeClues.Contains(Heard)).ToList();
        var heard = states.Where(s => s.NeededClueIds.Contains(Heard)).ToList();

        // The plain desk picture is not among the listed states but its heard twin is, hence 7 and
        // 8.
        Assert.Equal(7, waiting.Count);
        Assert.Equal(8, heard.Count); // the base picture has its twin too
        // The sums agree only if no state leaves the message out. One that neither needs nor
        // excludes it could apply both before and after the message was heard.
        Assert.Equal(states.Count, waiting.Count + heard.Count);
        foreach (var state in waiting)
        {
            // Two states are twins when they differ only in the message: it is taken out of the
            // needed ids of one and the excluded ids of the other, and the rest must be equal.
            // Sorting makes the order of ids irrelevant, and a missing twin fails just as a
            // duplicate does.
            Assert.Single(heard, h =>
                h.NeededClueIds.Except([Heard]).Order().SequenceEqual(state.NeededClueIds.Order()) &&
                h.ExcludeClues.Order().SequenceEqual(state.ExcludeClues.Except([Heard]).Order()));
        }
    }

    /// <summary>
    /// The id that splits the desk's states into waiting ones, which exclude it, and heard ones,
    /// which need it.
    /// </summary>
    private const string Heard = "clue.office.phone.anon.read";

    [Fact]
    public void The_office_tile_of_the_locations_page_shows_the_landing_lit_once_the_power_is_on()
    {
        var game = ShellGame.Returning();
        const string tile = ShellGame.LocationGrid + "/Office";
        Assert.True(game.IsActive(tile + "/Picture"));
        Assert.False(game.IsActive(tile + "/PictureLit"));

        // Finds the clue directly, so the test does not have to play through the fuse box first.
        game.Get<Vorlen.Logic.Interfaces.Systems.Clues.IFindClueSystem>().ForceFindClue("clue.office.power.on");
        game.Frames(1);

        Assert.True(game.IsActive(tile + "/PictureLit"));
        Assert.Equal("Sprites/Screens/Office/Office.0001_2",
            game.Find(tile + "/PictureLit").GetComponent<Vorlen.Platform.Ui.Image>()!.Picture?.Path);
        // Read right after the find, with no wait for a play-time save. The second game knows only
        // this text, so a lit tile there proves that the find was stored.
        var stored = game.Host.Store.Get(Vorlen.Headless.HeadlessGame.PlayerDataKey);
        var next = new ShellGame(new Vorlen.Headless.HeadlessOptions { StoredRecord = stored });
        Assert.True(next.IsActive(tile + "/PictureLit"));
    }
}
