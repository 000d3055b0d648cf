/*
 * Renders the fixture's screens with their hotspot areas to PNG files and reads single pixels back
 * to see that the tints lie on the right cells.
 */
using SkiaSharp;
using Vorlen.Content.Hotspots;

namespace Vorlen.Content.Tests;

public class HotspotTests
{
    [Fact]
    public void Each_screen_is_drawn_with_its_areas_where_the_cells_are()
    {
        using var fixture = new CaseFixture();
        var output = Path.Combine(fixture.Directory, "hotspots");
        Directory.CreateDirectory(output);
        var font = Path.Combine(Repository.Paths.ResourcesDirectory, "Fonts", "b52 SDF.ttf");

        var written = HotspotRenderer.RenderAll(fixture.Compile(), fixture.ResourcesDirectory, font, output, TextWriter.Null);

        // One picture for each of the fixture's two screens.
        Assert.Equal(2, written);
        using var bitmap = SKBitmap.Decode(Path.Combine(output, "Hall.0001.png"));
        Assert.Equal((HotspotRenderer.Width, HotspotRenderer.Height), (bitmap.Width, bitmap.Height));
        // The transition covers cells 0..3 of the bottom rows: tinted blue there, the plain wall elsewhere.
        var inTransition = bitmap.GetPixel(250, HotspotRenderer.Height - 250);
        // The middle of cell 10,5: cells are 100 pixels wide and rows count from the bottom.
        var inHolder = bitmap.GetPixel(1050, HotspotRenderer.Height - 550);
        var plain = bitmap.GetPixel(2050, 150);
        // Tints are compared with the bare wall by a margin, so no exact colour is fixed.
        Assert.True(inTransition.Blue > plain.Blue + 20, "transition tint " + inTransition + " vs " + plain);
        Assert.True(inHolder.Red > plain.Red + 40, "clue holder tint " + inHolder + " vs " + plain);
    }
}
