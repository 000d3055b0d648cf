/*
 * Exercises gated widgets, find buttons and find effects on nodes added to a running game's scene.
 * The first test builds its views by hand, fills their private fields by reflection and connects
 * presenters to the live clue services, so that pressing the button shows the gated node. The
 * effect test puts real layouts on the particle layer and steps time to follow the flight, with
 * AnchorToLocal turning anchors into comparable points.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Presenter.Clues;
using Vorlen.View.Clues;
using Xunit;

namespace Vorlen.Game.Tests.Clues;

/// <summary>The clue-gated widgets, the scene find buttons and the find effects.</summary>
public class ClueWidgetTests
{
    [Fact]
    public void A_gated_widget_shows_once_all_its_clues_are_held_and_a_find_button_finds_its_clue()
    {
        var world = new ClueWorld();
        var gated = new Vorlen.Platform.Ui.Node("Gated");
        gated.SetParent(world.Game.Host.Scene.Root);
        var view = new DisableWithoutCluesView();
        gated.AddComponent(view);
        // The field is named by a string, so renaming it breaks this at run time, not at compile
        // time. The ids must be set before the presenter is built, since it hides the widget at
        // once.
        typeof(DisableWithoutCluesView).GetField("_neededClueIds", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(view, new List<string> { "clue.office.lamp.on", "clue.office.newspaper" });
        var presenter = new DisableWithoutCluesPresenter([view], world.Get<IClueService>(), world.Get<Vorlen.Logic.Interfaces.GameStreams.IFindClueStream>());
        Assert.False(gated.ActiveSelf);

        world.Find("clue.office.lamp.on");
        Assert.False(gated.ActiveSelf);

        var buttonNode = new Vorlen.Platform.Ui.Node("Find");
        buttonNode.SetParent(world.Game.Host.Scene.Root);
        var button = new Vorlen.Platform.Ui.Button();
        buttonNode.AddComponent(button);
        var find = new FindClueButton();
        typeof(FindClueButton).GetField("_clueId", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(find, "clue.office.newspaper");
        buttonNode.AddComponent(find);
        _ = new FindClueButtonPresenter([find], world.Get<IFindClueSystem>());

        button.OnClick.Invoke();

        Assert.True(world.Get<IClueService>().IsFound("clue.office.newspaper"));
        Assert.True(gated.ActiveSelf);
        // Refreshing again with all clues held must leave the widget visible.
        presenter.Refresh();
        Assert.True(gated.ActiveSelf);
    }

    [Theory]
    [InlineData("Layouts/Clues/ItemFoundEffect")]
    [InlineData("Layouts/Clues/PhotoFoundEffect")]
    public void A_find_effect_flies_from_the_tap_to_the_inventory_and_is_gone_on_arrival(string layoutPath)
    {
        var world = new ClueWorld();
        var scene = world.Game.Host.Scene;
        var layer = world.Game.Find("ScreensMenu/Overlays/Particles/Layer");
        var spawned = scene.Instantiate(world.Game.Host.Resources.LoadLayout(layoutPath)!, layer);
        spawned.Rect.AnchorMin = spawned.Rect.AnchorMax = new Vector2(0.3f, 0.4f);
        spawned.Rect.AnchoredPosition = Vector2.Zero;
        var arrival = world.Game.Find("ScreensMenu/Hud/InventoryBar/Arrival").Rect.WorldCenter;

        world.Game.Frames(1);
        var effect = spawned.GetComponent<FoundEffectAnimationBase>()!;
        Assert.True(effect.Flying);
        // Destination is an anchor, a fraction of the layer, so it is converted to a world
        // position before being compared with the arrival point.
        Assert.Equal(arrival.X, layer.Rect.LocalToWorld(AnchorToLocal(layer, effect.Destination)).X, 1f);
        world.Game.Seconds(0.4);
        var midway = spawned.Rect.WorldCenter;
        // The margin of 1 at both ends shows that the effect has left its start and not yet
        // arrived; it relies on the inventory lying to the right.
        Assert.InRange(midway.X, layer.Rect.LocalToWorld(AnchorToLocal(layer, new Vector2(0.3f, 0.4f))).X + 1, arrival.X - 1);

        world.Game.Seconds(1);
        Assert.True(spawned.IsDestroyed);
    }

    /// <summary>
    /// With an area starting at X -400 and 800 wide, anchor 0.3 gives -400 + 240 = -160.
    /// </summary>
    private static Vector2 AnchorToLocal(Vorlen.Platform.Ui.Node parent, Vector2 anchor)
    {
        var area = parent.Rect.LocalRect;
        return new Vector2(area.X + anchor.X * area.Width, area.Y + anchor.Y * area.Height);
    }
}
