using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// Drawable textures for the game's pictures, found by resource path under the resource root:
/// SVG drawings are rasterised at the size they are drawn at (and again, larger, only when they
/// are drawn noticeably larger than their texture, on a worker thread, while the smaller copy
/// stays on screen); PNG files are loaded as they are. Textures are made on the main thread,
/// in the draw pass. A picture that cannot be loaded is
/// reported once and then drawn as nothing.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    /// <summary>Drawn this much larger than its texture, an SVG is rasterised again.</summary>
    public const float GrowThreshold = 1.15f;

    private readonly GraphicsDevice _device;
    private readonly Func<Picture, string?> _fileOf;
    private readonly ILog _log;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Task<Prepared>> _prepared = new(StringComparer.Ordinal);
    private readonly HashSet<string> _openedFiles = new(StringComparer.Ordinal);

    /// <summary>Pictures being prepared ahead at most at once (each holds its pixels until drawn).</summary>
    public const int MaxPrepared = 24;

    /// <param name="fileOf">The file a picture is read from (.svg or .png), or null when it has none.</param>
    public PictureTextures(GraphicsDevice device, Func<Picture, string?> fileOf, ILog log)
    {
        this._device = device;
        this._fileOf = fileOf;
        this._log = log;
        MaxTextureSize = 4096;
    }

    public int MaxTextureSize { get; set; }

    /// <summary>Number of SVG rasterisations so far (a measure for the frame statistics).</summary>
    public int Rasterisations { get; private set; }

    /// <summary>The texture to draw <paramref name="picture"/> with when it covers the given screen pixels.</summary>
    public Texture2D? Get(Picture picture, float drawnWidth, float drawnHeight)
    {
        if (picture.HostData is not Entry entry)
        {
            if (!_entries.TryGetValue(picture.Path, out entry!))
            {
                entry = Open(picture);
                _entries[picture.Path] = entry;
            }
            picture.HostData = entry;
        }
        if (entry.Failed) return null;
        if (entry.Drawing is null) return entry.Texture;

        var (w, h) = RasterSize(entry.Drawing.Width, entry.Drawing.Height, drawnWidth, drawnHeight, MaxTextureSize);
        if (entry.Pending is { IsCompleted: true } done)
        {
            entry.Pending = null;
            if (done.IsCompletedSuccessfully) Upload(entry, done.Result.Pixels, done.Result.Width, done.Result.Height);
            else _log.Error($"Picture '{entry.File}' could not be drawn larger: {done.Exception?.GetBaseException().Message}");
        }
        bool tooSmall = entry.Texture is null || w > entry.Texture.Width * GrowThreshold || h > entry.Texture.Height * GrowThreshold;
        if (!tooSmall) return entry.Texture;

        if (entry.Texture is null)
        {
            // First sight: the picture must be in this very frame, so it is drawn here and now.
            try
            {
                Upload(entry, entry.Drawing.Rasterize(w, h), w, h);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _log.Error($"Picture '{entry.File}' could not be drawn at {w}x{h}: {e.Message}");
                entry.Failed = true;
            }
        }
        else if (entry.Pending is null && !(entry.PendingWidth >= w && entry.PendingHeight >= h))
        {
            // Shown larger (the window grew): the sharper copy is drawn on a worker while the current one stays on screen.
            var drawing = entry.Drawing;
            entry.PendingWidth = w;
            entry.PendingHeight = h;
            entry.Pending = Task.Run(() => (drawing.Rasterize(w, h), w, h));
        }
        return entry.Texture;
    }

    /// <summary>Textures are made here, on the main thread, from pixels rasterised anywhere.</summary>
    private void Upload(Entry entry, byte[] pixels, int w, int h)
    {
        var texture = new Texture2D(_device, w, h, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        entry.Texture?.Dispose();
        entry.Texture = texture;
        Rasterisations++;
    }

    /// <summary>
    /// Starts reading and rasterising an SVG on a worker because the game is about to show it;
    /// its first draw then takes the result instead of doing the work in that frame. It is drawn
    /// at its own size, or smaller to fit <paramref name="screenWidth"/> × <paramref name="screenHeight"/>.
    /// </summary>
    public void Prepare(string? file, int screenWidth, int screenHeight)
    {
        if (file is null || !file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) || screenWidth <= 0 || screenHeight <= 0) return;
        if (_openedFiles.Contains(file) || _prepared.ContainsKey(file) || _prepared.Count >= MaxPrepared) return;
        int max = MaxTextureSize;
        _prepared.TryAdd(file, Task.Run(() =>
        {
            var drawing = SvgDrawing.Parse(File.ReadAllText(file), file);
            // A picture wider than the screen (a scene) is made to cover the screen's width or height, whichever it fills.
            float cover = Math.Max(screenWidth / drawing.Width, screenHeight / drawing.Height);
            float scale = Math.Min(1f, cover);
            var (w, h) = RasterSize(drawing.Width, drawing.Height, drawing.Width * scale, drawing.Height * scale, max);
            return new Prepared(drawing, drawing.Rasterize(w, h), w, h);
        }));
    }

    /// <summary>Waits for the work on workers (for tests and orderly shutdown).</summary>
    public void WaitForPending()
    {
        foreach (var entry in _entries.Values)
        {
            try { entry.Pending?.Wait(); }
            catch (AggregateException) { }
        }
        foreach (var ahead in _prepared.Values)
        {
            try { ahead.Wait(); }
            catch (AggregateException) { }
        }
    }

    private sealed record Prepared(SvgDrawing Drawing, byte[] Pixels, int Width, int Height);

    /// <summary>
    /// The raster size for a drawing shown at a screen size: the drawn size rounded up to a
    /// step of 2^(1/4), never below 8 pixels nor above the texture limit, in the drawing's aspect.
    /// </summary>
    public static (int Width, int Height) RasterSize(float ownWidth, float ownHeight, float drawnWidth, float drawnHeight, int maxSize)
    {
        float scale = Math.Max(
            ownWidth > 0 ? Math.Abs(drawnWidth) / ownWidth : 0,
            ownHeight > 0 ? Math.Abs(drawnHeight) / ownHeight : 0);
        if (!float.IsFinite(scale) || scale <= 0) scale = 1f / 64;
        // Buckets keep a picture that is animated in size from being rasterised every frame.
        double bucket = Math.Pow(2, Math.Ceiling(Math.Log2(scale) * 4 - 1e-6) / 4);
        double w = ownWidth * bucket, h = ownHeight * bucket;
        double limit = Math.Min(maxSize / Math.Max(w, 1), maxSize / Math.Max(h, 1));
        if (limit < 1) { w *= limit; h *= limit; }
        return (Math.Clamp((int)Math.Ceiling(w), 8, maxSize), Math.Clamp((int)Math.Ceiling(h), 8, maxSize));
    }

    private Entry Open(Picture picture)
    {
        string? file = _fileOf(picture);
        if (file is null)
        {
            _log.Error($"Picture '{picture.Path}' not found in the resources");
            return new Entry(picture.Path) { Failed = true };
        }
        _openedFiles.Add(file);
        if (_prepared.TryRemove(file, out var ahead))
        {
            try
            {
                var ready = ahead.GetAwaiter().GetResult();
                var entry = new Entry(file) { Drawing = ready.Drawing };
                Upload(entry, ready.Pixels, ready.Width, ready.Height);
                return entry;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Read again below, so the failure is reported the usual way.
            }
        }
        try
        {
            if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
                return new Entry(file) { Drawing = SvgDrawing.Parse(File.ReadAllText(file), file) };

            using var stream = File.OpenRead(file);
            return new Entry(file) { Texture = Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha) };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Error($"Picture '{file}' could not be read: {e.Message}");
            return new Entry(file) { Failed = true };
        }
    }

    public void Dispose()
    {
        WaitForPending();
        foreach (var ahead in _prepared.Values)
        {
            if (ahead.IsCompletedSuccessfully) ahead.Result.Drawing.Dispose();
        }
        _prepared.Clear();
        foreach (var entry in _entries.Values)
        {
            entry.Texture?.Dispose();
            entry.Drawing?.Dispose();
        }
        _entries.Clear();
    }

    private sealed class Entry
    {
        public Entry(string file) => File = file;
        public string File { get; }
        public SvgDrawing? Drawing { get; init; }
        public Texture2D? Texture { get; set; }
        public bool Failed { get; set; }
        public Task<(byte[] Pixels, int Width, int Height)>? Pending { get; set; }
        public int PendingWidth { get; set; }
        public int PendingHeight { get; set; }
    }
}
