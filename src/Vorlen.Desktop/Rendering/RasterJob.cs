namespace Vorlen.Desktop.Rendering;

/// <summary>
/// One picture to rasterise off the main thread: its SVG file is read and parsed, drawn at the
/// size the sizing rule gives for the drawing's own size, and the parsed drawing let go again
/// (a picture drawn larger later is parsed anew; the parsed form costs more memory than it saves
/// time). The pixels are in a buffer from <see cref="PixelBuffers"/> that <see cref="ReturnPixels"/> gives back.
/// With a <see cref="PictureDiskCache"/>, a raster of that size drawn in an earlier run is read
/// back instead, and a new one is kept there.
/// </summary>
public sealed class RasterJob
{
    private readonly ManualResetEventSlim _done = new(false);
    private readonly Func<float, float, (int Width, int Height)> _size;
    private readonly PixelBuffers _buffers;
    private readonly PictureDiskCache? _cache;
    private int _state;

    /// <param name="size">The raster size for the drawing's own width and height.</param>
    public RasterJob(string file, Func<float, float, (int Width, int Height)> size, PixelBuffers buffers, PictureDiskCache? cache = null)
    {
        File = file;
        _size = size;
        _buffers = buffers;
        _cache = cache;
    }

    public string File { get; }

    /// <summary>The drawing's own size (its view box), known once it has been parsed.</summary>
    public float OwnWidth { get; private set; }
    public float OwnHeight { get; private set; }

    /// <summary>Premultiplied RGBA, row 0 at the top, in the first Width × Height × 4 bytes.</summary>
    public byte[]? Pixels { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Exception? Error { get; private set; }

    /// <summary>True when the pixels were read back from the disk cache rather than drawn.</summary>
    public bool FromCache { get; private set; }

    /// <summary>True once the worker (or the main thread) has run it.</summary>
    public bool IsDone => Volatile.Read(ref _state) == 2;

    /// <summary>Takes the job for one thread; false when another has it.</summary>
    public bool TryClaim() => Interlocked.CompareExchange(ref _state, 1, 0) == 0;

    public void Run()
    {
        try
        {
            byte[] svg = System.IO.File.ReadAllBytes(File);
            string? key = _cache is { On: true } ? PictureDiskCache.KeyOf(svg) : null;
            if (key is null || !TryCached(key)) Draw(svg, key);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Error = e;
        }
        Volatile.Write(ref _state, 2);
        _done.Set();
    }

    private bool TryCached(string key)
    {
        if (!_cache!.TryOwnSize(key, out float ownWidth, out float ownHeight)) return false;
        var (w, h) = _size(ownWidth, ownHeight);
        var pixels = _buffers.Rent(w * h * 4);
        if (!_cache.TryRead(key, w, h, pixels))
        {
            _buffers.Return(pixels);
            return false;
        }
        (OwnWidth, OwnHeight) = (ownWidth, ownHeight);
        (Pixels, Width, Height) = (pixels, w, h);
        FromCache = true;
        return true;
    }

    private void Draw(byte[] svg, string? key)
    {
        // Read as the file would be read as text: a byte order mark names the encoding.
        using var text = new StreamReader(new MemoryStream(svg), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        using var drawing = SvgDrawing.Parse(text.ReadToEnd(), File);
        OwnWidth = drawing.Width;
        OwnHeight = drawing.Height;
        var (w, h) = _size(drawing.Width, drawing.Height);
        var pixels = _buffers.Rent(w * h * 4);
        try
        {
            drawing.RasterizeInto(pixels, w, h);
        }
        catch
        {
            _buffers.Return(pixels);
            throw;
        }
        (Pixels, Width, Height) = (pixels, w, h);
        if (key is not null) _cache!.Write(key, OwnWidth, OwnHeight, w, h, pixels);
    }

    public void WaitDone() => _done.Wait();

    /// <summary>The pixels are in a texture now (or not wanted): the buffer goes back.</summary>
    public void ReturnPixels()
    {
        if (Pixels is null) return;
        _buffers.Return(Pixels);
        Pixels = null;
    }
}
