using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vorlen.Desktop.Rendering;

/// <summary>Writes what the back buffer holds now (call it before the frame is presented) as a PNG.</summary>
public static class Screenshot
{
    public static void Save(GraphicsDevice device, string file)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var pixels = new Color[w * h];
        device.GetBackBufferData(pixels);
        // The window has no use for alpha; a PNG written with it would look holed where sprites blended.
        for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;

        string full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        string temp = full + ".tmp";
        using (var stream = File.Create(temp))
            texture.SaveAsPng(stream, w, h);
        File.Move(temp, full, overwrite: true);
    }
}
