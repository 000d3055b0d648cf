using Microsoft.Xna.Framework.Graphics;
using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Tests;

public class PictureTextureTests
{
    [Fact]
    public void Raster_size_follows_the_drawn_size_in_steps()
    {
        // drawn at its own size: rasterised at its own size
        Assert.Equal((2400, 1600), PictureTextures.RasterSize(2400, 1600, 2400, 1600, 4096));
        // drawn smaller: rasterised smaller, never below the drawn size
        var (w, h) = PictureTextures.RasterSize(2400, 1600, 1280, 853, 4096);
        Assert.InRange(w, 1280, 1280 * 1.2);
        Assert.Equal(w / 1.5, h, 1);
        // a size that breathes by a few percent stays in one bucket
        Assert.Equal(PictureTextures.RasterSize(400, 300, 301, 226, 4096), PictureTextures.RasterSize(400, 300, 310, 232, 4096));
        // never above the texture limit, aspect kept
        Assert.Equal((4096, 2731), PictureTextures.RasterSize(2400, 1600, 9000, 6000, 4096));
        // tiny or empty draws still give a texture
        Assert.Equal((8, 8), PictureTextures.RasterSize(100, 100, 0, 0, 4096));
    }

    // Frame 9 was just drawn and preload 3 is the latest; every texture holds 10 bytes, 60 in all.
    private static readonly TextureEviction.Kept[] Kept =
    [
        new(10, LastDrawn: 5, PreloadBatch: 1),
        new(10, LastDrawn: 2, PreloadBatch: 1),
        new(10, LastDrawn: 9, PreloadBatch: 1),  // on screen
        new(10, LastDrawn: -1, PreloadBatch: 3), // asked for ahead by the latest preload, never drawn yet
        new(10, LastDrawn: 2, PreloadBatch: 0),  // drawn as long ago as [1], asked for ahead earlier
        new(10, LastDrawn: -1, PreloadBatch: 2), // asked for ahead by an older preload and never shown
    ];

    [Theory]
    [InlineData(60, "")]
    [InlineData(55, "5")]
    [InlineData(40, "5 4")]
    [InlineData(30, "5 4 1")]
    [InlineData(0, "5 4 1 0")]
    public void Past_the_budget_the_least_recently_drawn_go_first_and_never_what_is_on_screen_or_preloaded(long budget, string expected)
    {
        var chosen = TextureEviction.Choose(Kept, held: 60, budget, frame: 9, preloadBatch: 3);
        Assert.Equal(expected, string.Join(' ', chosen));
    }

    [Fact]
    public void Source_rectangle_turns_reversed_ranges_into_flips()
    {
        var fx = SpriteEffects.None;
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 0, 200, 100), SceneRenderer.SourceRect(200, 100, 0, 0, 1, 1, ref fx));
        Assert.Equal(SpriteEffects.None, fx);

        var r = SceneRenderer.SourceRect(200, 100, 0.75f, 0.5f, 0.25f, 1f, ref fx);
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(50, 50, 100, 50), r);
        Assert.Equal(SpriteEffects.FlipHorizontally, fx);

        fx = SpriteEffects.None;
        SceneRenderer.SourceRect(200, 100, 0, 1, 1, 0, ref fx);
        Assert.Equal(SpriteEffects.FlipVertically, fx);
    }

    [Fact]
    public void Colours_are_premultiplied_for_blending()
    {
        var c = SceneRenderer.Premultiplied(new UiColor(1, 0.5f, 0, 0.5f));
        Assert.Equal((128, 64, 0, 128), ((int)c.R, (int)c.G, (int)c.B, (int)c.A));
        var clamped = SceneRenderer.Premultiplied(new UiColor(2, -1, 0.5f, 1.5f));
        Assert.Equal((255, 0, 128, 255), ((int)clamped.R, (int)clamped.G, (int)clamped.B, (int)clamped.A));
    }
}
