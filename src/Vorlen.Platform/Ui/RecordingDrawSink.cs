/*
 * Keeps each draw command in a list for its kind and, while KeepLog is on, also notes draws and
 * clips in Log, which shows their order across kinds.
 */
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>A draw sink that records the commands; used by tests and the headless host.</summary>
public sealed class RecordingDrawSink : IDrawSink
{
    public List<ImageDraw> Images { get; } = new();
    public List<TextDraw> Texts { get; } = new();
    public List<PolylineDraw> Lines { get; } = new();
    public List<string> Log { get; } = new();
    public bool KeepLog { get; set; }
    public int Depth { get; private set; }

    /// <summary>
    /// Leaves Depth and KeepLog as they were, so a clip still open goes on counting.
    /// </summary>
    public void Clear()
    {
        Images.Clear();
        Texts.Clear();
        Lines.Clear();
        Log.Clear();
    }

    public void DrawImage(in ImageDraw image)
    {
        Images.Add(image);
        if (KeepLog) Log.Add("image " + image.Node.Path);
    }

    public void DrawText(in TextDraw text)
    {
        Texts.Add(text);
        if (KeepLog) Log.Add("text " + text.Span.ToString());
    }

    public void DrawPolyline(in PolylineDraw line)
    {
        // Polyline overwrites its point buffer on its next draw, so storing the struct as it came
        // would let recorded points change later; ToArray takes a copy.
        Lines.Add(new PolylineDraw { Points = line.Points.ToArray(), Width = line.Width, Color = line.Color, Closed = line.Closed, Node = line.Node });
        if (KeepLog) Log.Add("line " + line.Node.Path);
    }

    public void PushClip(Rect canvasRect)
    {
        Depth++;
        if (KeepLog) Log.Add("clip");
    }

    public void PopClip()
    {
        Depth--;
        if (KeepLog) Log.Add("unclip");
    }
}
