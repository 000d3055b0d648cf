using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// Per-frame CPU time of the two halves of a frame: update (input, frame loop, scene) and draw
/// submission (walking the scene and queueing sprites, up to but not including the present).
/// Written as "frame,update_ms,draw_ms" lines after a header when the window closes.
/// </summary>
public sealed class FrameRecorder
{
    public const string Header = "frame,update_ms,draw_ms";

    private readonly List<(double Update, double Draw)> _frames = new();
    private long _updateStart;
    private long _drawStart;
    private double _pendingUpdate;

    public IReadOnlyList<(double Update, double Draw)> Frames => _frames;

    public void BeginUpdate() => _updateStart = Stopwatch.GetTimestamp();

    public void EndUpdate() => _pendingUpdate += Stopwatch.GetElapsedTime(_updateStart).TotalMilliseconds;

    public void BeginDraw() => _drawStart = Stopwatch.GetTimestamp();

    /// <summary>Closes a frame: every update since the last draw counts towards it.</summary>
    public void EndDraw()
    {
        _frames.Add((_pendingUpdate, Stopwatch.GetElapsedTime(_drawStart).TotalMilliseconds));
        _pendingUpdate = 0;
    }

    public string Format()
    {
        var text = new StringBuilder(Header).Append('\n');
        for (int i = 0; i < _frames.Count; i++)
        {
            text.Append((i + 1).ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(_frames[i].Update.ToString("0.000", CultureInfo.InvariantCulture)).Append(',')
                .Append(_frames[i].Draw.ToString("0.000", CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    public void Write(string file)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir is not null) Directory.CreateDirectory(dir);
        File.WriteAllText(file, Format());
    }
}
