using System.Numerics;
using Vorlen.Data.Models;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Click;
using Vorlen.Presenter.Pause;
using Vorlen.View.Pause;
using Vorlen.View.Transitions;
using Xunit;

namespace Vorlen.Game.Tests.Screens;

/// <summary>Taps on the play screen and its side buttons, played on the real case through the scene.</summary>
public class ScreenTapTests
{
    private const string Layer = "ScreensMenu/Overlays/Particles/Layer";
    private const string Sides = "ScreensMenu/Overlays/SideButtons/Area/";

    /// <summary>
    /// A returning player back on a screen of the Office, the fade-in over, the first-visit texts
    /// already read (an open text would take the taps).
    /// </summary>
    private static ShellGame OnScreen(string screenId)
    {
        var game = new ShellGame(new HeadlessOptions { StoredRecord = ShellGame.ReturningRecordWithFirstVisitsRead(screenId) });
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        Assert.Equal(screenId, game.CurrentScreen?.Id);
        return game;
    }

    private static void TapCell(ShellGame game, int column, int row) => game.Host.Driver.TapCell(ShellGame.Screen, column, row);

    private static IReadOnlyList<string> Bursts(ShellGame game) =>
        game.Find(Layer).Children.Where(n => !n.IsDestroyed).Select(n => n.Name).ToList();

    [Fact]
    public void A_tap_on_the_kitchenette_door_walks_through_it()
    {
        var game = OnScreen("Office.0002");

        TapCell(game, 2, 8);
        game.Seconds(1);

        Assert.Equal("Office.0006", game.CurrentScreen?.Id);
        Assert.Equal("Sprites/Screens/Office/Office.0006", game.ShownPicture);
    }

    [Theory]
    [InlineData("Right", "Office.0007")]
    [InlineData("Left", "Office.0006")]
    [InlineData("Bottom", "Office.0001")]
    public void A_side_button_takes_the_first_available_transition_of_its_side(string side, string target)
    {
        var game = OnScreen("Office.0002");
        Assert.False(game.IsActive(Sides + "Top"));

        game.Press(Sides + side);
        game.Seconds(1);

        Assert.Equal(target, game.CurrentScreen?.Id);
    }

    [Fact]
    public void Side_buttons_follow_the_drawn_screen_and_hide_where_a_side_has_no_way()
    {
        var game = OnScreen("Office.0002");
        game.Press(Sides + "Left");

        // the old buttons stay until the new picture is drawn
        Assert.True(game.IsActive(Sides + "Left"));
        game.Seconds(1);

        Assert.Equal("Office.0006", game.CurrentScreen?.Id);
        var shown = new[] { "Top", "Right", "Bottom", "Left" }.Where(s => game.IsActive(Sides + s));
        Assert.Equal(["Right"], shown);
        Assert.Equal(SideScreenButtonType.Right, game.Find(Sides + "Right").GetComponent<SideScreenButton>()!.Side);
    }

    [Fact]
    public void Side_buttons_start_hidden()
    {
        var game = ShellGame.Returning("Office.0002");

        Assert.All(game.Find(Sides).Children, button => Assert.False(button.ActiveSelf));
    }

    [Fact]
    public void A_tap_while_the_picture_fades_does_nothing()
    {
        var game = OnScreen("Office.0002");

        TapCell(game, 2, 8); // the kitchenette door: the picture starts to fade out
        game.Frames(1);
        TapCell(game, 11, 10); // the window, in the middle of the fade
        TapCell(game, 12, 1); // the rug: no burst either
        game.Seconds(1);

        Assert.Equal("Office.0006", game.CurrentScreen?.Id);
        Assert.Empty(Bursts(game));

        TapCell(game, 12, 1); // still again: taps count
        Assert.Equal(["EmptyClick"], Bursts(game));
    }

    [Fact]
    public void A_tap_while_an_overlay_is_shown_does_nothing_and_every_shown_overlay_counts()
    {
        var game = OnScreen("Office.0002");
        var pause = game.Get<IScreenPauseSystem>();
        // two overlays, one of them already shown when its presenter starts watching
        var first = AddOverlay(game, "FirstOverlay", shown: true);
        var second = AddOverlay(game, "SecondOverlay", shown: false);
        _ = new ScreenPausePresenter([first.GetComponent<ScreenPauseView>()!, second.GetComponent<ScreenPauseView>()!], pause);
        Assert.True(pause.IsPaused);

        second.SetActive(true);
        first.SetActive(false);
        TapCell(game, 11, 10);
        game.Seconds(1);
        Assert.Equal("Office.0002", game.CurrentScreen?.Id);
        Assert.Empty(Bursts(game));

        second.SetActive(false);
        Assert.False(pause.IsPaused);
        TapCell(game, 11, 10);
        game.Seconds(1);
        Assert.Equal("Office.0007", game.CurrentScreen?.Id);
    }

    private static Node AddOverlay(ShellGame game, string name, bool shown)
    {
        // a stand-in overlay that lets the pointer through, so only the pause can stop the tap
        var node = new Node(name);
        node.AddComponent<ScreenPauseView>();
        node.SetActive(shown);
        node.SetParent(game.Host.Scene.Root);
        return node;
    }

    [Fact]
    public void One_tap_gets_one_burst_of_its_kind_at_the_tap()
    {
        var game = OnScreen("Office.0001");

        TapCell(game, 9, 4); // the note under the doormat: the item sparks and its flight to the inventory
        Assert.Equal(["FindItem", "ItemFoundEffect"], Bursts(game));
        var burst = game.Find(Layer).Children[0].Rect;
        Assert.Equal(new Vector2(9.5f / 24, 4.5f / 16), burst.AnchorMin, new Vector2Comparer(1e-4f));

        // the find opens a reaction; a second find request of the same tap shows nothing more
        game.Get<Vorlen.Logic.Interfaces.Systems.Particles.IParticlePresenter>().Show(ParticleType.FindClue);
        Assert.Equal(2, Bursts(game).Count);

        // the note's text would take the next tap, and the landing fades to its picture without the note
        game.ReadOpenTexts();
        game.Seconds(0.6);
        var before = Bursts(game).Count;
        TapCell(game, 2, 14); // a bare wall
        Assert.Equal(before + 1, Bursts(game).Count);
        Assert.Equal("EmptyClick", Bursts(game)[^1]);
        game.Seconds(2);
        Assert.Empty(Bursts(game));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0.5f)] // the local origin: left edge, vertical centre
    [InlineData(810f, 0f, 0.5f, 0.5f)]
    [InlineData(1620f, 540f, 1f, 1f)]
    [InlineData(405f, -270f, 0.25f, 0.25f)]
    public void A_point_on_the_picture_becomes_fractions_of_it(float x, float y, float u, float v)
    {
        var (rect, _) = PictureRect(preserveAspect: false);

        Assert.Equal(new Vector2(u, v), ScreenClickHandler.ToPicturePosition(rect, null, new Vector2(x, y)), new Vector2Comparer(1e-5f));
    }

    [Fact]
    public void The_bands_beside_a_picture_that_keeps_its_shape_are_no_picture()
    {
        // a 3:2 picture in a 1620 x 1080 box widened to 1920: bands of 150 on either side
        var (rect, image) = PictureRect(preserveAspect: true, width: 1920);

        Assert.Equal(ScreenClickHandler.DefaultPosition, ScreenClickHandler.ToPicturePosition(rect, image, new Vector2(100, 0)));
        Assert.Equal(new Vector2(0.5f, 0.5f), ScreenClickHandler.ToPicturePosition(rect, image, new Vector2(960, 0)), new Vector2Comparer(1e-5f));
    }

    private static (RectTransform Rect, Image Image) PictureRect(bool preserveAspect, float width = 1620)
    {
        var scene = new Scene();
        var node = new Node("Picture");
        var image = node.AddComponent<Image>();
        image.PreserveAspect = preserveAspect;
        image.Picture = new Picture("Sprites/Screens/Office/Office.0001", 2400, 1600);
        node.Rect.Pivot = new Vector2(0, 0.5f);
        node.Rect.SizeDelta = new Vector2(width, 1080);
        node.SetParent(scene.Root);
        return (node.Rect, image);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}
