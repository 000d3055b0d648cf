/*
 * Checks how the interface is placed against the window and its safe area. The HUD is tested in a
 * running game, where a resize must reset its anchors. The two offset views are tested alone on a
 * bare scene node: offsets are set first, a safe rectangle is applied, and the moved edges are
 * read back.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.View.Menu;
using Xunit;
using PixelRect = Vorlen.Platform.Services.Rect;

namespace Vorlen.Game.Tests.Shell;

public class SafeAreaTests
{
    [Fact]
    public void The_hud_fills_the_whole_window_again_after_a_resize()
    {
        var game = ShellGame.Returning();
        var hud = game.Find("ScreensMenu/Hud").Rect;
        Assert.Equal((Vector2.Zero, Vector2.One), (hud.AnchorMin, hud.AnchorMax));

        // Spoils the anchors first, so the check after the resize passes only if they are written
        // again.
        hud.AnchorMin = new Vector2(0.2f, 0.2f);
        game.Host.Device.SetScreenSize(1280, 800);
        Assert.Equal((Vector2.Zero, Vector2.One), (hud.AnchorMin, hud.AnchorMax));
    }

    // a 1920-pixel screen on the 1920-unit canvas: a pixel is a unit
    [Theory]
    [InlineData(false, false, 10f, 40f, -20f)]
    [InlineData(true, false, 10f, -20f, -80f)]
    [InlineData(false, true, 10f, 10f, -50f)] // the edge already clears the inset
    [InlineData(false, true, 50f, 30f, -70f)]
    public void The_left_offset_view_moves_its_edges_by_the_left_inset(bool invert, bool ignoreOrigin, float left, float expectedLeft, float expectedRight)
    {
        var scene = new Scene(1920, 1080);
        var leftNode = scene.Root.AddChild("Left");
        leftNode.Rect.OffsetMin = new Vector2(left, 0);
        leftNode.Rect.OffsetMax = new Vector2(-50, 0);
        var view = (LeftOffsetSafeAreaView)leftNode.AddComponent(new LeftOffsetSafeAreaView { Invert = invert, IgnoreOriginOffset = ignoreOrigin });

        // The safe rectangle starts at x = 30, so the left inset is 30. Plain: 10 + 30 = 40 and
        // -50 + 30 = -20. Inverted: 10 - 30 = -20 and -50 - 30 = -80. Ignoring the origin, a left
        // of 50 shifts both edges by 30 - 50 = -20, while a left of 10 shifts nothing.
        view.ApplySafeArea(new PixelRect(30, 0, 1860, 1080), 1920, 1080);

        Assert.Equal(expectedLeft, leftNode.Rect.OffsetMin.X, 3);
        Assert.Equal(expectedRight, leftNode.Rect.OffsetMax.X, 3);
    }

    [Theory]
    [InlineData(0f, 1920f, 0f, 0f)] // no right inset: nothing moves
    [InlineData(0f, 1860f, 60f, 60f)]
    [InlineData(20f, 1860f, 80f, 80f)]
    public void The_right_offset_view_moves_by_the_right_inset_plus_its_extra(float extra, float safeWidth, float expectedLeft, float expectedRight)
    {
        var scene = new Scene(1920, 1080);
        var node = scene.Root.AddChild("Right");
        node.Rect.OffsetMin = Vector2.Zero;
        node.Rect.OffsetMax = Vector2.Zero;
        var view = (RightOffsetSafeAreaView)node.AddComponent(new RightOffsetSafeAreaView { AdditionalOffset = extra });

        // The right inset is 1920 - safeWidth, so 1860 leaves 60, and an extra of 20 makes it 80.
        // Both edges move by the same amount, keeping the node's width.
        view.ApplySafeArea(new PixelRect(0, 0, safeWidth, 1080), 1920, 1080);

        Assert.Equal((expectedLeft, expectedRight), (node.Rect.OffsetMin.X, node.Rect.OffsetMax.X));
    }
}
