/*
 * Checks how a 1920 by 1080 canvas is scaled and centred in a window, and how points are carried
 * between the two. Fit works out one scale and the bar offsets; ScreenArea, ToScreen and ToCanvas
 * then answer from that mapping.
 */
using System.Numerics;
using Vorlen.Desktop.Rendering;

namespace Vorlen.Desktop.Tests;

public class CanvasMappingTests
{
    [Theory]
    [InlineData(1280, 720, 0.6667f, 0, 0)]      // same aspect: no bars
    [InlineData(900, 800, 0.46875f, 0, 147)]    // taller window: bars above and below
    [InlineData(2000, 720, 0.6667f, 360, 0)]    // wider window: bars left and right
    public void Fits_the_canvas_keeping_its_aspect(int w, int h, float scale, float ox, float oy)
    {
        // The smaller of the two side ratios wins. For 900x800 that is 900 / 1920 = 0.46875, so
        // the canvas is 506.25 high and each bar is (800 - 506.25) / 2, about 147.
        var m = CanvasMapping.Fit(1920, 1080, w, h);
        Assert.Equal(scale, m.Scale, 3);
        Assert.Equal(ox, m.OffsetX, 0);
        Assert.Equal(oy, m.OffsetY, 0);
        var (ax, ay, aw, ah) = m.ScreenArea();
        Assert.True(ax >= 0 && ay >= 0 && ax + aw <= w && ay + ah <= h);
    }

    [Fact]
    public void Flips_y_and_round_trips()
    {
        var m = CanvasMapping.Fit(1920, 1080, 900, 800);
        // canvas origin is the bottom-left corner of the letterboxed area
        Assert.Equal(new Vector2(0, 653), Round(m.ToScreen(Vector2.Zero)));
        Assert.Equal(new Vector2(900, 147), Round(m.ToScreen(new Vector2(1920, 1080))));
        var p = new Vector2(123.5f, 777.25f);
        var back = m.ToCanvas(m.ToScreen(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Fact]
    public void A_degenerate_window_gives_a_usable_mapping()
    {
        // A zero scale would make ToCanvas divide by zero, so an empty window must still give
        // finite coordinates.
        var m = CanvasMapping.Fit(1920, 1080, 0, 0);
        Assert.True(float.IsFinite(m.ToCanvas(new Vector2(5, 5)).X));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
