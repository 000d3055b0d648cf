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
    public void The_picture_follows_what_the_player_holds(string screenId, string held, string stateId)
    {
        using var game = new ShellGame();
        var inventory = game.Get<IClueDataManager>();
        foreach (var id in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            inventory.Add(id);

        Assert.Equal(stateId, game.Get<IScreenAdditionalStateService>().GetStateId(game.ScreenById(screenId)));
    }
}
