using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// Per-frame CPU time of the two halves of a frame: update (input, frame loop, scene) and draw
/// submission (walking the scene and queueing sprites, up to but not including the present),
/// with what the frame did besides: collections of each generation and their pause, methods
/// compiled on the main thread, and the content's own work (<see cref="FrameWork"/>: pictures
/// finished, bytes uploaded, textures made, glyphs rasterised, atlas pages, layouts read, sound
/// files read, sounds started, whether it was drawn whole) and where the game was (the script step
/// and the screen). Written as CSV after a <see cref="Header"/> when the window closes;
/// <see cref="Summary"/> names the slow frames and their work.
/// </summary>
public sealed class FrameRecorder
{
    public const string Header =
        "frame,update_ms,draw_ms,gc0,gc1,gc2,gc_pause_ms,jit,pictures,upload_kib,textures,glyphs,atlas_pages,layouts,sound_files,sounds,saves,complete,at";

    /// <summary>A frame longer than this misses the display's 60 Hz.</summary>
    public const double SlowMs = 1000.0 / 60;

    private readonly List<Frame> _frames = new();
    private long _updateStart;
    private long _drawStart;
    private double _pendingUpdate;
    private bool _open;
    private FrameWork _workBefore;
    private int _gen0, _gen1, _gen2;
    private TimeSpan _pauseBefore;
    private long _jitBefore;

    public IReadOnlyList<Frame> Frames => _frames;

    public void BeginUpdate(FrameWork work = default)
    {
        Open(work);
        _updateStart = Stopwatch.GetTimestamp();
    }

    public void EndUpdate() => _pendingUpdate += Stopwatch.GetElapsedTime(_updateStart).TotalMilliseconds;

    public void BeginDraw(FrameWork work = default)
    {
        Open(work);
        _drawStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Closes a frame: every update since the last draw counts towards it.</summary>
    public void EndDraw(FrameWork work = default, string? at = null)
    {
        double draw = Stopwatch.GetElapsedTime(_drawStart).TotalMilliseconds;
        _frames.Add(new Frame(
            _pendingUpdate, draw,
            GC.CollectionCount(0) - _gen0, GC.CollectionCount(1) - _gen1, GC.CollectionCount(2) - _gen2,
            (GC.GetTotalPauseDuration() - _pauseBefore).TotalMilliseconds,
            System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - _jitBefore,
            work.Since(_workBefore), at));
        _pendingUpdate = 0;
        _open = false;
    }

    private void Open(FrameWork work)
    {
        if (_open) return;
        _open = true;
        _workBefore = work;
        (_gen0, _gen1, _gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        _pauseBefore = GC.GetTotalPauseDuration();
        _jitBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
    }

    /// <summary>Frames after the first over <see cref="SlowMs"/>, leaving out those drawn whole on purpose (screenshots).</summary>
    public IEnumerable<(int Number, Frame Frame)> Slow() =>
        _frames.Select((f, i) => (Number: i + 1, Frame: f)).Skip(1).Where(f => f.Frame.Total > SlowMs && f.Frame.Work.Complete == 0);

    public string Format()
    {
        var text = new StringBuilder(Header).Append('\n');
        for (int i = 0; i < _frames.Count; i++)
        {
            var f = _frames[i];
            var w = f.Work;
            text.Append(Invariant(i + 1)).Append(',')
                .Append(Ms(f.Update)).Append(',').Append(Ms(f.Draw)).Append(',')
                .Append(Invariant(f.Gen0)).Append(',').Append(Invariant(f.Gen1)).Append(',').Append(Invariant(f.Gen2)).Append(',')
                .Append(Ms(f.GcPauseMs)).Append(',').Append(Invariant(f.Jitted)).Append(',')
                .Append(Invariant(w.Pictures)).Append(',').Append(Invariant((w.UploadBytes + 1023) / 1024)).Append(',')
                .Append(Invariant(w.Textures)).Append(',').Append(Invariant(w.Glyphs)).Append(',').Append(Invariant(w.AtlasPages)).Append(',')
                .Append(Invariant(w.Layouts)).Append(',').Append(Invariant(w.SoundFiles)).Append(',').Append(Invariant(w.Sounds)).Append(',')
                .Append(Invariant(w.Saves)).Append(',').Append(Invariant(w.Complete)).Append(',')
                .Append(f.At?.Replace(',', ';')).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>One line of totals, then one line for each slow frame with the work it did.</summary>
    public string Summary()
    {
        var slow = Slow().ToList();
        int whole = _frames.Skip(1).Count(f => f.Work.Complete > 0);
        var text = new StringBuilder(FormattableString.Invariant(
            $"Frames: {_frames.Count}, {slow.Count} over {SlowMs:0.0} ms after the first ({whole} drawn whole for a screenshot left out)"));
        foreach (var (number, f) in slow) text.Append('\n').Append("  ").Append(Describe(number, f));
        return text.ToString();
    }

    /// <summary>"frame 812: update 1.20 + draw 17.90 ms at walkthrough.txt:356 on ScreensMenu; gc0 1, jit 40, glyphs 12".</summary>
    public static string Describe(int number, Frame f)
    {
        var w = f.Work;
        var work = new List<string>();
        void Add(string name, long count)
        {
            if (count != 0) work.Add(FormattableString.Invariant($"{name} {count}"));
        }
        Add("gc0", f.Gen0);
        Add("gc1", f.Gen1);
        Add("gc2", f.Gen2);
        if (f.GcPauseMs > 0) work.Add(FormattableString.Invariant($"gc pause {f.GcPauseMs:0.00} ms"));
        Add("jit", f.Jitted);
        Add("pictures", w.Pictures);
        Add("upload KiB", (w.UploadBytes + 1023) / 1024);
        Add("textures", w.Textures);
        Add("glyphs", w.Glyphs);
        Add("atlas pages", w.AtlasPages);
        Add("layouts", w.Layouts);
        Add("sound files", w.SoundFiles);
        Add("sounds", w.Sounds);
        Add("saves", w.Saves);
        string at = f.At is null ? "" : " at " + f.At;
        return FormattableString.Invariant($"frame {number}: update {f.Update:0.00} + draw {f.Draw:0.00} ms{at}") +
               (work.Count > 0 ? "; " + string.Join(", ", work) : "");
    }

    public void Write(string file)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir is not null) Directory.CreateDirectory(dir);
        File.WriteAllText(file, Format());
    }

    private static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture);

    private static string Invariant(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>One frame: its two halves' milliseconds, the collections and compilation during it, and the content's work.</summary>
    public readonly record struct Frame(double Update, double Draw, int Gen0, int Gen1, int Gen2, double GcPauseMs, long Jitted, FrameWork Work, string? At)
    {
        public double Total => Update + Draw;
    }
}
