using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Game.Tests.Shell;
using Xunit;

namespace Vorlen.Game.Tests.Clues;

/// <summary>Items' names: under the icons of the evidence grid, and in a tooltip over a tile the pointer rests on.</summary>
public class ClueNameTests
{
    private const string Note = "item.office.landlady_note";
    private const string Fuse1 = "item.office.fuse_1";
    private const string Tooltip = "Tooltips/Tooltip";

    private static string Held(params string[] ids) =>
        string.Join(", ", ids.Select(id => $$"""{ "ClueId": "{{id}}", "Amount": 1 }"""));

    private static Node Tile(ClueWorld world, string list, string clueId) => ClueWorld.NodeOf(world.Element(list, clueId));

    [Fact]
    public void Resting_the_pointer_on_a_tile_names_the_item_beside_it_after_a_moment_and_leaving_hides_it()
    {
        var world = new ClueWorld(storedClues: Held(Note, Fuse1));
        var driver = world.Game.Host.Driver;
        var tile = Tile(world, ClueWorld.Bar, Note);

        driver.Scene.PointerMove(tile.Rect.WorldCenter);
        world.Game.Seconds(0.3);
        Assert.False(world.Game.IsActive(Tooltip));
        world.Game.Seconds(0.2);
        Assert.True(world.Game.IsActive(Tooltip));
        Assert.Equal("Mrs Odile's note", driver.Text(Tooltip + "/Label"));
        // beside the bar's tile, to its left (the bar is at the right edge), and on the canvas
        var tip = world.Game.Find(Tooltip).Rect;
        Assert.True(tip.WorldCenter.X + tip.Width / 2 <= tile.Rect.WorldCenter.X - tile.Rect.Width / 2);
        Assert.InRange(tip.WorldCenter.Y, tile.Rect.WorldCenter.Y - 1, tile.Rect.WorldCenter.Y + 1);
        Assert.False(world.Element(ClueWorld.Bar, Note).IsNameShown); // the bar has no room for names

        // another tile names its own item; off the tiles the tooltip goes
        driver.Scene.PointerMove(Tile(world, ClueWorld.Bar, Fuse1).Rect.WorldCenter);
        Assert.False(world.Game.IsActive(Tooltip));
        world.Game.Seconds(0.5);
        Assert.Equal("Fuse", driver.Text(Tooltip + "/Label"));
        driver.Scene.PointerMove(new Vector2(600, 500));
        Assert.False(world.Game.IsActive(Tooltip));

        // a press is no resting pointer
        driver.Scene.PointerMove(tile.Rect.WorldCenter);
        driver.Scene.PointerDown(tile.Rect.WorldCenter);
        world.Game.Seconds(0.6);
        Assert.False(world.Game.IsActive(Tooltip));
        driver.Scene.PointerUp(tile.Rect.WorldCenter);
    }

    [Fact]
    public void The_evidence_grid_names_each_tile_under_its_icon_in_the_players_language()
    {
        var world = new ClueWorld(storedClues: Held(Note, Fuse1));
        world.Game.Press(ShellGame.CluesButton);
        world.Game.Seconds(0.5);

        var note = world.Element(ClueWorld.Menu, Note);
        Assert.True(note.IsNameShown);
        Assert.Equal("Mrs Odile's note", note.ItemName);
        // the name sits under the icon, inside the tile
        var icon = note.Icon.Node.Rect;
        var name = world.Game.Find(ClueWorld.Menu + "/Scroll/Grid/" + Note + "/Name").Rect;
        Assert.True(name.WorldCenter.Y + name.Height / 2 <= icon.WorldCenter.Y - icon.Height / 2 + 1);

        world.Game.Host.Driver.SetLanguage("Russian");
        world.Game.Seconds(0.2);
        Assert.Equal("Записка мадам Одиль", world.Element(ClueWorld.Menu, Note).ItemName);
        Assert.Equal("Пробка", world.Element(ClueWorld.Menu, Fuse1).ItemName);
    }
}
