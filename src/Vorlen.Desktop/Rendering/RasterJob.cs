namespace Vorlen.Desktop.Rendering;

/// <summary>
/// One picture to rasterise off the main thread: its SVG file is read and parsed unless the
/// drawing is already known, then drawn at the size the sizing rule gives for the drawing.
/// </summary>
public sealed class RasterJob
{
    private readonly ManualResetEventSlim _done = new(false);
    private readonly Func<SvgDrawing, (int Width, int Height)> _size;
    private int _state;

    public RasterJob(string file, SvgDrawing? drawing, Func<SvgDrawing, (int Width, int Height)> size)
    {
        File = file;
        Drawing = drawing;
        _size = size;
    }

    public string File { get; }

    /// <summary>The parsed drawing: the one given, or the one the job parsed.</summary>
    public SvgDrawing? Drawing { get; private set; }

    public byte[]? Pixels { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Exception? Error { get; private set; }

    /// <summary>True once the worker (or the main thread) has run it.</summary>
    public bool IsDone => Volatile.Read(ref _state) == 2;

    /// <summary>Takes the job for one thread; false when another has it.</summary>
    public bool TryClaim() => Interlocked.CompareExchange(ref _state, 1, 0) == 0;

    public void Run()
    {
        try
        {
            Drawing ??= SvgDrawing.Parse(System.IO.File.ReadAllText(File), File);
            var (w, h) = _size(Drawing);
            Pixels = Drawing.Rasterize(w, h);
            Width = w;
            Height = h;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Error = e;
        }
        Volatile.Write(ref _state, 2);
        _done.Set();
    }

    public void WaitDone() => _done.Wait();
}
