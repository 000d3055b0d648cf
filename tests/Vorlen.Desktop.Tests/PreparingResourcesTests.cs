using Vorlen.Desktop.Hosting;
using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Tests;

/// <summary>
/// At launch the layouts ask for every picture they name: held back, only those the scene shows
/// go to the picture workers before the first frame, at the size they are drawn at, and the rest
/// when the hold is released.
/// </summary>
public class PreparingResourcesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Held_pictures_start_when_shown_or_when_released(bool shown)
    {
        using var t = new TempDir();
        Directory.CreateDirectory(t.Sub("Sprites"));
        File.WriteAllText(t.Sub("Sprites", "Card.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><rect width=\"8\" height=\"8\"/></svg>");
        var log = new MemoryLog();
        var files = new FileResources(t.Path, new FrameLoop(), log);
        // No graphics device: before the window opens, pictures are only rasterised.
        using var textures = new PictureTextures(null, p => files.FindFile(p.Path, FileResources.PictureExtensions), log)
        {
            DiskCache = new PictureDiskCache(t.Sub("cache"), 1 << 20, log),
        };
        var resources = new PreparingResources(files, textures, () => (800, 600), holdUntilReleased: true);
        var scene = new Scene { Resources = resources };
        var card = scene.Root.AddChild("Card");
        card.AddComponent<Image>().Picture = resources.LoadPicture("Sprites/Card");
        card.SetActive(shown);

        Assert.False(textures.Busy);
        Assert.Equal(1, resources.Held);

        // the screen shows the canvas at half size: the 100-unit card covers 50 pixels
        resources.PrepareShown(scene, p => p / 2);
        Assert.Equal(shown, textures.Busy);
        if (shown)
        {
            // made at the size it is drawn at, not the screen's
            var (w, h) = PictureTextures.RasterSize(8, 8, 50, 50, 4096);
            string made = t.Sub("cache");
            Assert.True(SpinWait.SpinUntil(() => Directory.Exists(made) && Directory.GetFiles(made, "*.rgba").Length > 0, TimeSpan.FromSeconds(20)));
            Assert.EndsWith($"-{w}x{h}.rgba", Assert.Single(Directory.GetFiles(made, "*.rgba")));
        }

        resources.Release();
        Assert.True(textures.Busy);
        Assert.Equal(0, resources.Held);
        // released, a picture asked for later is not held again
        resources.LoadPicture("Sprites/Card");
        Assert.Equal(0, resources.Held);
    }
}
