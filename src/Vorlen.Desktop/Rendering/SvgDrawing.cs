using SkiaSharp;
using Svg.Skia;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// Turns SVG drawings into premultiplied RGBA pixels at any size. The parsed drawing is kept,
/// so drawing the same picture larger later costs only the raster pass.
/// </summary>
public sealed class SvgDrawing : IDisposable
{
    private readonly SKSvg _svg;
    private readonly SKPicture _picture;

    private SvgDrawing(SKSvg svg, SKPicture picture)
    {
        this._svg = svg;
        this._picture = picture;
        var cull = picture.CullRect;
        Width = cull.Width;
        Height = cull.Height;
    }

    /// <summary>The drawing's own size (its view box) in SVG units.</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>Parses SVG text; throws <see cref="InvalidDataException"/> when it is not a drawing.</summary>
    public static SvgDrawing Parse(string svgText, string nameForErrors)
    {
        var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(svgText);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            svg.Dispose();
            throw new InvalidDataException($"SVG '{nameForErrors}' could not be read: {e.Message}", e);
        }
        if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            svg.Dispose();
            throw new InvalidDataException($"SVG '{nameForErrors}' has no drawable size");
        }
        return new SvgDrawing(svg, picture);
    }

    /// <summary>Premultiplied RGBA, row 0 at the top, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public byte[] Rasterize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "raster size must be positive");
        var pixels = new byte[width * height * 4];
        RasterizeInto(pixels, width, height);
        return pixels;
    }

    /// <summary>As <see cref="Rasterize"/>, into the first width × height × 4 bytes of <paramref name="pixels"/> (a pooled buffer, say).</summary>
    public void RasterizeInto(byte[] pixels, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "raster size must be positive");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels.Length < info.BytesSize) throw new ArgumentException("the buffer is smaller than the raster", nameof(pixels));
        Array.Clear(pixels, 0, info.BytesSize);
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes)
                    ?? throw new InvalidOperationException($"could not make a {width}x{height} raster surface");
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                var cull = _picture.CullRect;
                canvas.Scale(width / cull.Width, height / cull.Height);
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(_picture);
                canvas.Flush();
            }
        }
    }

    public void Dispose()
    {
        _svg.Dispose();
    }
}
