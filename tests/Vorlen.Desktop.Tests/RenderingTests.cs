/*
 * Checks the parts of rendering that need no window: the mapping between canvas and screen, the
 * choice of raster size, source rectangles and colours for sprites, SVG rasterising, and text
 * measuring. Most expected numbers follow from simple arithmetic on the inputs. The font tests
 * also need the checkout, whose Resources folder FindRepoResources locates for them and for
 * GameProcess.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Tests;

public class CanvasMappingTests
{
    [Theory]
    [InlineData(1280, 720, 0.6667f, 0, 0)]      // same aspect: no bars
    [InlineData(900, 800, 0.46875f, 0, 147)]    // taller window: bars above and below
    [InlineData(2000, 720, 0.6667f, 360, 0)]    // wider window: bars left and right
    public void FitsTheCanvasKeepingItsAspect(int w, int h, float scale, float ox, float oy)
    {
        // The smaller ratio wins. For 900 by 800 that is 900 / 1920 = 0.46875, not 800 / 1080; the
        // canvas is then 506.25 high and the 293.75 left over gives bars of 146.875, which the
        // check rounds to 147.
        var m = CanvasMapping.Fit(1920, 1080, w, h);
        Assert.Equal(scale, m.Scale, 3);
        Assert.Equal(ox, m.OffsetX, 0);
        Assert.Equal(oy, m.OffsetY, 0);
        var (ax, ay, aw, ah) = m.ScreenArea();
        Assert.True(ax >= 0 && ay >= 0 && ax + aw <= w && ay + ah <= h);
    }

    [Fact]
    public void FlipsYAndRoundTrips()
    {
        // Canvas y grows upwards and screen y downwards. Here the drawn area runs from y 146.875
        // to 146.875 + 506.25 = 653.125, so canvas y 0 lands at 653 and canvas y 1080 at 147.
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
    public void ADegenerateWindowGivesAUsableMapping()
    {
        // A plain fit would give scale 0, and ToCanvas, which undoes the scale, would then have no
        // finite result.
        var m = CanvasMapping.Fit(1920, 1080, 0, 0);
        Assert.True(float.IsFinite(m.ToCanvas(new Vector2(5, 5)).X));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}

public class PictureTextureTests
{
    [Fact]
    public void RasterSizeFollowsTheDrawnSizeInSteps()
    {
        // drawn at its own size: rasterised at its own size
        Assert.Equal((2400, 1600), PictureTextures.RasterSize(2400, 1600, 2400, 1600, 4096));
        // drawn smaller: rasterised smaller, never below the drawn size
        var (w, h) = PictureTextures.RasterSize(2400, 1600, 1280, 853, 4096);
        // The step may round the drawn width up by at most a fifth, here to 1536, so a raster is
        // not stretched and little memory is wasted.
        Assert.InRange(w, 1280, 1280 * 1.2);
        Assert.Equal(w / 1.5, h, 1);
        // a size that breathes by a few percent stays in one bucket
        Assert.Equal(PictureTextures.RasterSize(400, 300, 301, 226, 4096), PictureTextures.RasterSize(400, 300, 310, 232, 4096));
        // never above the texture limit, aspect kept
        Assert.Equal((4096, 2731), PictureTextures.RasterSize(2400, 1600, 9000, 6000, 4096));
        // tiny or empty draws still give a texture
        Assert.Equal((8, 8), PictureTextures.RasterSize(100, 100, 0, 0, 4096));
    }

    [Fact]
    public void SourceRectangleTurnsReversedRangesIntoFlips()
    {
        var fx = SpriteEffects.None;
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 0, 200, 100), SceneRenderer.SourceRect(200, 100, 0, 0, 1, 1, ref fx));
        Assert.Equal(SpriteEffects.None, fx);

        // Horizontally 0.75 to 0.25 is reversed: the rectangle starts at the lower end, 0.25 × 200
        // = 50, is 0.5 × 200 = 100 wide, and the flip restores the direction. Vertically 0.5 to 1
        // runs forwards, giving y 50 and height 50.
        var r = SceneRenderer.SourceRect(200, 100, 0.75f, 0.5f, 0.25f, 1f, ref fx);
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(50, 50, 100, 50), r);
        Assert.Equal(SpriteEffects.FlipHorizontally, fx);

        // Passed by ref, fx still holds the horizontal flip from the call before, so it is reset
        // to test the vertical one alone.
        fx = SpriteEffects.None;
        SceneRenderer.SourceRect(200, 100, 0, 1, 1, 0, ref fx);
        Assert.Equal(SpriteEffects.FlipVertically, fx);
    }

    [Fact]
    public void ColoursArePremultipliedForBlending()
    {
        // Each colour is multiplied by alpha, then scaled to bytes: 0.5 × 0.5 × 255 = 63.75 gives
        // 64, and 1 × 0.5 × 255 = 127.5 gives 128.
        var c = SceneRenderer.Premultiplied(new UiColor(1, 0.5f, 0, 0.5f));
        Assert.Equal((128, 64, 0, 128), ((int)c.R, (int)c.G, (int)c.B, (int)c.A));
        // Channels outside 0 to 1 are limited before multiplying: alpha 1.5 counts as 1, so 0.5
        // stays 0.5 and becomes 128, not 191.
        var clamped = SceneRenderer.Premultiplied(new UiColor(2, -1, 0.5f, 1.5f));
        Assert.Equal((255, 0, 128, 255), ((int)clamped.R, (int)clamped.G, (int)clamped.B, (int)clamped.A));
    }
}

public class SvgDrawingTests
{
    private const string TwoHalves = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
          <rect x="0" y="0" width="100" height="100" fill="#ff0000"/>
          <rect x="100" y="0" width="100" height="100" fill="#0000ff" fill-opacity="0.5"/>
        </svg>
        """;

    [Fact]
    public void RasterisesAtTheAskedSizeWithPremultipliedAlpha()
    {
        using var drawing = SvgDrawing.Parse(TwoHalves, "halves");
        Assert.Equal((200f, 100f), (drawing.Width, drawing.Height));

        byte[] small = drawing.Rasterize(40, 20);
        Assert.Equal(40 * 20 * 4, small.Length);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(small, 40, 5, 10));
        var blue = Pixel(small, 40, 35, 10);
        Assert.Equal(0, blue[0]);
        Assert.InRange(blue[2], 126, 129);   // 0.5 × 255, premultiplied
        Assert.InRange(blue[3], 126, 129);

        // the same drawing, larger: the left half is still red at the new scale
        byte[] large = drawing.Rasterize(400, 200);
        // Column 199 is the last of the red half at width 400, so pure red here also shows that
        // the edge has not bled across.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(large, 400, 199, 100));
    }

    [Theory]
    [InlineData("not svg at all")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect></svg")]
    public void UnreadableDrawingsNameTheFile(string text)
    {
        var e = Assert.ThrowsAny<Exception>(() => SvgDrawing.Parse(text, "Sprites/Broken.svg"));
        // ThrowsAny accepts any exception, so this line is what demands InvalidDataException
        // itself and not a parser's own type.
        Assert.IsType<InvalidDataException>(e);
        Assert.Contains("Sprites/Broken.svg", e.Message);
    }

    /// <summary>
    /// Rows follow each other without padding, four bytes per pixel: x 5, y 10 at width 40 starts
    /// at (10 × 40 + 5) × 4 = 1620.
    /// </summary>
    private static byte[] Pixel(byte[] rgba, int width, int x, int y) => rgba.AsSpan((y * width + x) * 4, 4).ToArray();
}

public class FontLibraryTests
{
    private static readonly string RepoResources = FindRepoResources();

    [Fact]
    public void MeasuresWithTheGameFontIncludingTrailingBlanks()
    {
        var fonts = Library(RepoResources, out var log);
        float word = fonts.MeasureWidth(null, null, 40, false, "Ворлен");
        float spaced = fonts.MeasureWidth(null, null, 40, false, "Ворлен  ");
        float bold = fonts.MeasureWidth(null, null, 40, true, "Ворлен");
        Assert.True(word > 40, $"width {word}");
        Assert.True(spaced > word + 10, "trailing spaces take room in layout");
        Assert.NotEqual(word, bold);
        // twice the size: about twice the width, so layout holds at any window size
        Assert.Equal(2 * word, fonts.MeasureWidth(null, null, 80, false, "Ворлен"), 2 * word * 0.03);
        Assert.InRange(fonts.LineHeight(null, null, 40), 40, 70);
        Assert.Empty(log.ErrorLines);
    }

    [Fact]
    public void WithoutTheGameFontItSaysSoAndUsesASystemFont()
    {
        using var t = new TempDir();
        // An empty Fonts folder gives a valid resource root in which the game font is missing.
        Directory.CreateDirectory(t.Sub("Fonts"));
        if (!FontLibrary.SystemFallbacks.Any(File.Exists)) return;   // nothing to fall back to on this machine
        var fonts = Library(t.Path, out var log);
        Assert.True(fonts.MeasureWidth(null, null, 40, false, "Vorlen") > 0);
        Assert.Contains(log.ErrorLines, l => l.Contains("Fonts/b52 SDF") && l.Contains("missing"));
        // bold without a bold face is the regular face drawn twice, and nothing more is reported
        Assert.True(fonts.Resolve(null, null, bold: true).FauxBold);
        Assert.True(fonts.MeasureWidth(null, null, 40, true, "Vorlen") > fonts.MeasureWidth(null, null, 40, false, "Vorlen"));
        // Several measurements later there is still one error line: the missing font is reported
        // once, not per call.
        Assert.Single(log.ErrorLines);
    }

    /// <summary>
    /// The resources and the font library share one fresh log, so the checks on its error lines
    /// cover both.
    /// </summary>
    private static FontLibrary Library(string root, out MemoryLog log)
    {
        log = new MemoryLog();
        var resources = new FileResources(root, new FrameLoop(), log);
        return new FontLibrary(resources, log);
    }

    /// <summary>
    /// Walks up from the test output to the first folder holding Vorlen.sln. The result must stay a
    /// direct child of that folder, because GameProcess takes its parent as the checkout root.
    /// </summary>
    internal static string FindRepoResources()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Vorlen.sln"))) return Path.Combine(d.FullName, "Resources");
        }
        throw new InvalidOperationException("tests run outside the checkout");
    }
}
