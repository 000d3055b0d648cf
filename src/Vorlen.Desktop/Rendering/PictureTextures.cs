using Microsoft.Xna.Framework.Graphics;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// Drawable textures for the game's pictures, found by resource path under the resource root.
/// SVG drawings are read, parsed and rasterised on worker threads (<see cref="RasterQueue"/>),
/// at the size they are drawn at, and again, larger, when they are drawn noticeably larger than
/// their texture; the textures are made on the main thread and filled a few rows at a time, at
/// most <see cref="UploadBytesPerFrame"/> a frame. A draw never waits for a picture: until its
/// texture is complete <see cref="Get"/> answers null and the renderer keeps showing what it
/// showed before. Only when <see cref="WaitForPictures"/> is set (the first frame, a screenshot)
/// does a frame wait for its pictures. PNG files are loaded as they are, on the main thread.
/// Textures stay within <see cref="BudgetBytes"/>: past it, the least recently drawn go first,
/// never one drawn in the frame just drawn nor one asked for ahead by the latest preload. A
/// picture that cannot be loaded is reported once and then drawn as nothing.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    /// <summary>Drawn this much larger than its texture, an SVG is rasterised again.</summary>
    public const float GrowThreshold = 1.15f;

    /// <summary>The texture budget when the settings name none.</summary>
    public const long DefaultBudgetBytes = PictureSettings.DefaultBudgetMib * 1024L * 1024;

    /// <summary>
    /// Texture bytes filled per frame by default (a full-screen picture takes a few frames): with a
    /// software renderer a fill costs some 3.5 ms a MiB, so 4 MiB took a frame to 14 ms of its 16.7.
    /// </summary>
    public const int DefaultUploadBytesPerFrame = 2 * 1024 * 1024;

    private readonly Func<Picture, string?> _fileOf;
    private readonly ILog _log;
    private readonly RasterQueue _queue;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry> _byFile = new(StringComparer.Ordinal);
    private readonly List<Entry> _uploads = new();
    private long _frame;
    private int _jobs;
    private long _preloadBatch;
    private long _preloadFrame = -1;

    /// <param name="device">The device the textures are made on; null until the window is open (see <see cref="Device"/>).</param>
    /// <param name="fileOf">The file a picture is read from (.svg or .png), or null when it has none.</param>
    public PictureTextures(GraphicsDevice? device, Func<Picture, string?> fileOf, ILog log, long budgetBytes = DefaultBudgetBytes, int? workers = null)
    {
        Device = device;
        _fileOf = fileOf;
        _log = log;
        NativeHeap.GiveLargeBlocksBack();
        _queue = new RasterQueue(workers ?? RasterQueue.DefaultThreads);
        BudgetBytes = budgetBytes;
        MaxTextureSize = 4096;
    }

    public int MaxTextureSize { get; set; }

    /// <summary>Where rasters are kept between runs; null draws every picture anew.</summary>
    public PictureDiskCache? DiskCache { get; set; }

    /// <summary>
    /// The device the textures are made on. A host that starts before its window is open leaves it
    /// unset meanwhile and only prepares pictures (<see cref="Prepare"/>, on the workers); it is set
    /// before the first frame.
    /// </summary>
    public GraphicsDevice? Device { get; set; }

    private GraphicsDevice OpenDevice => Device ?? throw new InvalidOperationException("Pictures: no graphics device yet to make textures on.");

    /// <summary>Texture memory the pictures may keep; the least recently drawn are let go past it.</summary>
    public long BudgetBytes { get; set; }

    public int UploadBytesPerFrame { get; set; } = DefaultUploadBytesPerFrame;

    /// <summary>When set, a picture not ready is made in the frame that draws it (first frame, screenshots).</summary>
    public bool WaitForPictures { get; set; }

    /// <summary>Number of SVG rasterisations made into textures so far.</summary>
    public int Rasterisations { get; private set; }

    /// <summary>Bytes of the textures alive now, and the most there ever were.</summary>
    public long TextureBytes { get; private set; }

    public long PeakTextureBytes { get; private set; }

    public int TextureCount { get; private set; }

    /// <summary>Textures made so far, and bytes filled into them (for the frame statistics).</summary>
    public int TexturesMade { get; private set; }

    public long BytesUploaded { get; private set; }

    public int Evictions { get; private set; }

    /// <summary>Draws that found their picture not ready yet (and showed something else).</summary>
    public int NotReadyDraws { get; private set; }

    /// <summary>True when a texture became complete since the last <see cref="BeginFrame"/>: the screen may look different.</summary>
    public bool Changed { get; private set; }

    /// <summary>Pictures being rasterised or filled in.</summary>
    public bool Busy => _uploads.Count > 0 || _jobs > 0;

    /// <summary>Before the frame's drawing: takes finished rasters and fills textures within the frame's share.</summary>
    public void BeginFrame()
    {
        _frame++;
        Changed = false;
        while (_queue.TakeFinished(out var job)) Finish(job);
        FillUploads(WaitForPictures ? long.MaxValue : UploadBytesPerFrame);
    }

    /// <summary>After the frame's drawing: lets go of the least recently drawn textures past the budget.</summary>
    public void EndFrame() => Evict();

    /// <summary>The texture to draw <paramref name="picture"/> with when it covers the given screen pixels; null until it is ready.</summary>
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
        entry.LastDrawn = _frame;
        if (!entry.IsSvg) return entry.Texture;

        bool sized = entry.OwnWidth > 0;
        var (w, h) = sized ? RasterSize(entry.OwnWidth, entry.OwnHeight, drawnWidth, drawnHeight, MaxTextureSize) : (0, 0);
        bool tooSmall = entry.Texture is null || (sized && (w > entry.Texture.Width * GrowThreshold || h > entry.Texture.Height * GrowThreshold));
        if (tooSmall && entry.Job is null && entry.Upload is null && !(sized && entry.JobWidth >= w && entry.JobHeight >= h && entry.Texture is not null))
        {
            int max = MaxTextureSize;
            float dw = drawnWidth, dh = drawnHeight;
            Start(entry, (ow, oh) => RasterSize(ow, oh, dw, dh, max), urgent: true);
            if (sized) (entry.JobWidth, entry.JobHeight) = (w, h);
        }
        if (entry.Texture is null && WaitForPictures) Complete(entry);
        if (entry.Texture is null) NotReadyDraws++;
        return entry.Texture;
    }

    /// <summary>True when the picture's texture is there to draw (for the renderer's stand-ins).</summary>
    public bool IsReady(Picture picture) => picture.HostData is Entry { Texture: not null };

    /// <summary>
    /// Starts reading and rasterising an SVG on a worker because the game is about to show it;
    /// its first draw then takes the result. It is drawn at its own size, or smaller to fit
    /// <paramref name="screenWidth"/> × <paramref name="screenHeight"/>. A picture whose texture is
    /// smaller than that (made for a small place, a card, say) is made again at that size. What
    /// one frame asks for ahead is kept until the next frame that asks for pictures ahead.
    /// </summary>
    public void Prepare(string path, string? file, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return;
        int max = MaxTextureSize;
        Ask(path, file, (ow, oh) =>
        {
            // A picture wider than the screen (a scene) is made to cover the screen's width or height, whichever it fills.
            float cover = Math.Max(screenWidth / ow, screenHeight / oh);
            float scale = Math.Min(1f, cover);
            return RasterSize(ow, oh, ow * scale, oh * scale, max);
        }, urgent: false);
    }

    /// <summary>
    /// As <see cref="Prepare"/>, for a picture about to be drawn over <paramref name="drawnWidth"/> ×
    /// <paramref name="drawnHeight"/> screen pixels (the first frame's): it is made at that size,
    /// ahead of the pictures asked for in advance.
    /// </summary>
    public void PrepareDrawn(string path, string? file, float drawnWidth, float drawnHeight)
    {
        if (!(drawnWidth > 0) || !(drawnHeight > 0)) return;
        int max = MaxTextureSize;
        Ask(path, file, (ow, oh) => RasterSize(ow, oh, drawnWidth, drawnHeight, max), urgent: true);
    }

    private void Ask(string path, string? file, Func<float, float, (int Width, int Height)> size, bool urgent)
    {
        if (file is null || !file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) return;
        if (_preloadFrame != _frame)
        {
            _preloadFrame = _frame;
            _preloadBatch++;
        }
        if (!_entries.TryGetValue(path, out var entry))
        {
            if (!_byFile.TryGetValue(file, out entry))
            {
                entry = new Entry(file, isSvg: true);
                _byFile[file] = entry;
            }
            _entries[path] = entry;
        }
        entry.PreloadBatch = _preloadBatch;
        if (entry.Failed || entry.Job is not null || entry.Upload is not null) return;
        if (entry.Texture is { } texture)
        {
            if (entry.OwnWidth <= 0) return;
            var (w, h) = size(entry.OwnWidth, entry.OwnHeight);
            if (w <= texture.Width * GrowThreshold && h <= texture.Height * GrowThreshold) return;
        }
        Start(entry, size, urgent);
    }

    /// <summary>Finishes every picture in work now (for tests, screenshots and orderly shutdown).</summary>
    public void WaitForPending()
    {
        foreach (var entry in _entries.Values.Distinct().ToList())
        {
            if (entry.Job is { } job) _queue.RunOrWait(job);
        }
        while (_queue.TakeFinished(out var job)) Finish(job);
        foreach (var entry in _entries.Values.Distinct().ToList())
        {
            if (entry.Job is { } job && job.IsDone) Finish(job);
        }
        FillUploads(long.MaxValue);
    }

    private void Start(Entry entry, Func<float, float, (int, int)> size, bool urgent)
    {
        var job = new RasterJob(entry.File, size, _queue.Buffers, DiskCache);
        entry.Job = job;
        _jobs++;
        _queue.Enqueue(job, urgent);
    }

    /// <summary>This frame cannot go without the picture: its raster is run or waited for and its texture filled at once.</summary>
    private void Complete(Entry entry)
    {
        if (entry.Job is { } job)
        {
            _queue.RunOrWait(job);
            Finish(job);
        }
        if (entry.Upload is not null)
        {
            FillUploads(long.MaxValue);
        }
    }

    private void Finish(RasterJob job)
    {
        if (!_byFile.TryGetValue(job.File, out var entry) || !ReferenceEquals(entry.Job, job))
        {
            job.ReturnPixels();
            return;
        }
        entry.Job = null;
        _jobs--;
        if (job.OwnWidth > 0) (entry.OwnWidth, entry.OwnHeight) = (job.OwnWidth, job.OwnHeight);
        if (job.Error is not null || job.Pixels is null)
        {
            if (entry.Texture is null)
            {
                _log.Error($"Picture '{job.File}' could not be drawn: {job.Error?.GetBaseException().Message}");
                entry.Failed = true;
            }
            else
            {
                _log.Error($"Picture '{job.File}' could not be drawn larger: {job.Error?.GetBaseException().Message}");
            }
            return;
        }
        entry.Upload = new PendingUpload(job, job.Width, job.Height);
        _uploads.Add(entry);
    }

    /// <summary>Fills textures from finished rasters, a band of rows at a time, up to <paramref name="budget"/> bytes.</summary>
    private void FillUploads(long budget)
    {
        long spent = 0;
        while (_uploads.Count > 0 && spent < budget)
        {
            var entry = _uploads[0];
            var upload = entry.Upload!;
            if (upload.Texture is null)
            {
                upload.Texture = new Texture2D(OpenDevice, upload.Width, upload.Height, false, SurfaceFormat.Color);
                Count(upload.Texture);
            }
            int rowBytes = upload.Width * 4;
            int rows = budget == long.MaxValue
                ? upload.Height - upload.RowsDone
                : (int)Math.Clamp((budget - spent) / rowBytes, 1, upload.Height - upload.RowsDone);
            var band = new Microsoft.Xna.Framework.Rectangle(0, upload.RowsDone, upload.Width, rows);
            upload.Texture.SetData(0, band, upload.Job.Pixels!, upload.RowsDone * rowBytes, rows * rowBytes);
            upload.RowsDone += rows;
            spent += (long)rows * rowBytes;
            BytesUploaded += (long)rows * rowBytes;
            if (upload.RowsDone < upload.Height) continue;

            _uploads.RemoveAt(0);
            upload.Job.ReturnPixels();
            entry.Upload = null;
            if (entry.Texture is not null) Forget(entry.Texture);
            entry.Texture = upload.Texture;
            Rasterisations++;
            Changed = true;
        }
    }

    private static long Bytes(Texture2D texture) => (long)texture.Width * texture.Height * 4;

    private void Count(Texture2D texture)
    {
        TextureBytes += Bytes(texture);
        TextureCount++;
        TexturesMade++;
        PeakTextureBytes = Math.Max(PeakTextureBytes, TextureBytes);
    }

    private void Forget(Texture2D texture)
    {
        TextureBytes -= Bytes(texture);
        TextureCount--;
        texture.Dispose();
    }

    private void Evict()
    {
        if (TextureBytes <= BudgetBytes) return;
        var entries = _byFile.Values.Where(e => e.Texture is not null && e.IsSvg && e.Job is null && e.Upload is null).ToList();
        var kept = entries.Select(e => new TextureEviction.Kept(Bytes(e.Texture!), e.LastDrawn, e.PreloadBatch)).ToList();
        foreach (int i in TextureEviction.Choose(kept, TextureBytes, BudgetBytes, _frame, _preloadBatch))
        {
            var entry = entries[i];
            Forget(entry.Texture!);
            entry.Texture = null;
            entry.JobWidth = entry.JobHeight = 0;
            Evictions++;
        }
    }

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
            return new Entry(picture.Path, isSvg: false) { Failed = true };
        }
        if (_byFile.TryGetValue(file, out var known)) return known;
        bool svg = file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);
        var entry = new Entry(file, svg);
        _byFile[file] = entry;
        if (svg) return entry;
        try
        {
            using var stream = File.OpenRead(file);
            entry.Texture = Texture2D.FromStream(OpenDevice, stream, DefaultColorProcessors.PremultiplyAlpha);
            Count(entry.Texture);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Error($"Picture '{file}' could not be read: {e.Message}");
            entry.Failed = true;
        }
        return entry;
    }

    public void Dispose()
    {
        _queue.Dispose();
        foreach (var entry in _byFile.Values)
        {
            entry.Texture?.Dispose();
            entry.Upload?.Texture?.Dispose();
        }
        _byFile.Clear();
        _entries.Clear();
        _uploads.Clear();
    }

    private sealed class Entry
    {
        public Entry(string file, bool isSvg)
        {
            File = file;
            IsSvg = isSvg;
        }

        public string File { get; }
        public bool IsSvg { get; }
        public float OwnWidth { get; set; }
        public float OwnHeight { get; set; }
        public Texture2D? Texture { get; set; }
        public bool Failed { get; set; }
        public RasterJob? Job { get; set; }
        public int JobWidth { get; set; }
        public int JobHeight { get; set; }
        public PendingUpload? Upload { get; set; }
        public long LastDrawn { get; set; } = -1;
        public long PreloadBatch { get; set; } = -1;
    }

    private sealed class PendingUpload
    {
        public PendingUpload(RasterJob job, int width, int height)
        {
            Job = job;
            Width = width;
            Height = height;
        }

        public RasterJob Job { get; }
        public int Width { get; }
        public int Height { get; }
        public int RowsDone { get; set; }
        public Texture2D? Texture { get; set; }
    }
}
