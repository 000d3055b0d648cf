/*
 * Pins down the geometry of RectTransform: anchors, offsets, pivot, rotation and scale, and the
 * way back from canvas to local points. The expected numbers rest on a 1920 by 1080 canvas with
 * its origin at the bottom left and y pointing up. Boxes from UiFixtures are placed by canvas
 * point, other nodes by anchors.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class RectTransformTests
{
    /// <summary>
    /// Angles read back in the range from 0 up to but not including 360: -720.5 + 3 * 360 = 359.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(360f, 0f)]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 90f)]
    [InlineData(-720.5f, 359.5f)]
    public void Rotation_reads_back_normalised(float set, float expected)
    {
        var n = new Scene().Root.AddChild("n");
        n.Rect.Rotation = set;
        Assert.Equal(expected, n.Rect.Rotation, 3);
    }

    [Fact]
    public void Stretched_child_with_offsets_covers_parent_minus_insets()
    {
        var scene = new Scene();
        var panel = scene.Root.AddChild("Panel");
        panel.Rect.Stretch();
        panel.Rect.OffsetMin = new Vector2(100, 50);
        panel.Rect.OffsetMax = new Vector2(-20, -30);

        // OffsetMin moves the lower left corner and OffsetMax the upper right, so insets there are
        // negative: 100 + 20 off the width, 50 + 30 off the height.
        Assert.Equal(new Vector2(1920 - 120, 1080 - 80), panel.Rect.Size);
        Span<Vector2> c = stackalloc Vector2[4];
        panel.Rect.GetWorldCorners(c);
        // Corner 0 is the bottom left and corner 2 the top right.
        Assert.Equal(new Vector2(100, 50), c[0]);
        Assert.Equal(new Vector2(1900, 1050), c[2]);
        Assert.Equal(new Vector2(100, 50), panel.Rect.OffsetMin);
        Assert.Equal(new Vector2(-20, -30), panel.Rect.OffsetMax);
    }

    [Fact]
    public void Local_coordinates_are_measured_from_the_pivot()
    {
        var scene = new Scene();
        // Left edge, vertical centre: the layout a screen picture uses.
        var pic = scene.Root.AddChild("Picture");
        pic.Rect.AnchorMin = pic.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        pic.Rect.Pivot = new Vector2(0, 0.5f);
        pic.Rect.SizeDelta = new Vector2(800, 400);
        pic.Rect.AnchoredPosition = new Vector2(-400, 0);

        // The pivot sits 400 left of the canvas centre: (960 - 400, 540). The rectangle runs from
        // there to x 1360 and from y 340 to 740.
        Assert.Equal(new Vector2(560, 540), pic.Rect.WorldPosition);
        Assert.Equal(new Vector2(0, -200), pic.Rect.WorldToLocal(new Vector2(560, 340)));
        Assert.Equal(new Vector2(800, 200), pic.Rect.WorldToLocal(new Vector2(1360, 740)));
        Assert.True(pic.Rect.ContainsWorld(new Vector2(561, 341)));
        Assert.False(pic.Rect.ContainsWorld(new Vector2(559, 540)));
    }

    [Fact]
    public void Rotation_and_scale_compose_through_parents()
    {
        var scene = new Scene();
        var parent = UiFixtures.Box(scene.Root, "P", new Vector2(500, 500), new Vector2(200, 200));
        parent.Rect.Rotation = 90;
        parent.Rect.LocalScale = new Vector2(2, 2);
        var child = parent.AddChild("C");
        child.Rect.SizeDelta = new Vector2(10, 10);
        child.Rect.AnchoredPosition = new Vector2(10, 0);

        // 10 units right in the parent, scaled by 2 and turned a quarter to the left: 20 up.
        var w = child.Rect.WorldPosition;
        Assert.Equal(500, w.X, 3);
        Assert.Equal(520, w.Y, 3);
        Assert.Equal(90, child.Rect.WorldRotation, 3);
        // The inverse undoes the parent's turn and then its scale: (0, 20) from the parent becomes
        // (20, 0), then (10, 0).
        var back = child.Rect.WorldToLocal(new Vector2(500, 540));
        Assert.Equal(10, back.X, 3);
        Assert.Equal(0, back.Y, 3);

        // Setting a world position solves for AnchoredPosition: (-20, 0) from the parent turns
        // back to (0, 20) and halves to (0, 10).
        child.Rect.WorldPosition = new Vector2(480, 500);
        Assert.Equal(0, child.Rect.AnchoredPosition.X, 3);
        Assert.Equal(10, child.Rect.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Zero_scale_cannot_be_inverted()
    {
        var scene = new Scene();
        var n = UiFixtures.Box(scene.Root, "N", new Vector2(100, 100), new Vector2(10, 10));
        n.Rect.LocalScale = Vector2.Zero;
        // A zero scale maps the whole rectangle to one point, so no local point can be recovered
        // and the raycast must skip the node.
        Assert.False(n.Rect.TryWorldToLocal(new Vector2(100, 100), out _));
        Assert.Null(scene.Raycast(new Vector2(100, 100)));
    }
}
