using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// What the host implements to draw the scene. Coordinates are canvas coordinates with y up
/// (the host flips y and scales to the window). Calls come in draw order.
/// </summary>
public interface IDrawSink
{
    void DrawImage(in ImageDraw image);
    void DrawText(in TextDraw text);
    void DrawPolyline(in PolylineDraw line);

    /// <summary>Clips what follows to the canvas rectangle, intersected with the current clip.</summary>
    void PushClip(Rect canvasRect);

    void PopClip();
}

/// <summary>
/// A textured (or, without a picture, solid) quad. Corners in canvas coordinates; the texture
/// coordinates are in texture space (u right, v down): the top-left corner maps to (U0, V0),
/// the bottom-right corner to (U1, V1).
/// </summary>
public readonly struct ImageDraw
{
    public Picture? Picture { get; init; }
    public Vector2 BottomLeft { get; init; }
    public Vector2 TopLeft { get; init; }
    public Vector2 TopRight { get; init; }
    public Vector2 BottomRight { get; init; }
    public float U0 { get; init; }
    public float V0 { get; init; }
    public float U1 { get; init; }
    public float V1 { get; init; }

    /// <summary>Tint with the accumulated group alpha applied.</summary>
    public UiColor Color { get; init; }

    public Node Node { get; init; }
}

/// <summary>
/// One run of text in a single style, already laid out. <see cref="Origin"/> is the canvas
/// position of the run's top-left corner; the run extends along <see cref="Rotation"/>
/// (radians, counter-clockwise) and is scaled by <see cref="Scale"/>.
/// The characters are <c>Text.Substring(Start, Length)</c> (kept as a slice to avoid copies).
/// </summary>
public readonly struct TextDraw
{
    public string Text { get; init; }
    public int Start { get; init; }
    public int Length { get; init; }
    public ReadOnlySpan<char> Span => Text.AsSpan(Start, Length);

    public FontAsset? Font { get; init; }
    public string? FontName { get; init; }
    public float Size { get; init; }
    public UiColor Color { get; init; }
    public bool Bold { get; init; }
    public bool Strike { get; init; }
    public Vector2 Origin { get; init; }
    public float Rotation { get; init; }
    public Vector2 Scale { get; init; }

    /// <summary>Width and line height in the text's local units (before <see cref="Scale"/>).</summary>
    public float Width { get; init; }
    public float LineHeight { get; init; }

    public Node Node { get; init; }
}

/// <summary>Connected line segments in canvas coordinates.</summary>
public readonly struct PolylineDraw
{
    public ReadOnlyMemory<Vector2> Points { get; init; }
    public float Width { get; init; }
    public UiColor Color { get; init; }
    public bool Closed { get; init; }
    public Node Node { get; init; }
}

/// <summary>A component that emits draw commands for its node.</summary>
public interface IDrawable
{
    void Draw(in DrawContext context);
}

/// <summary>What a drawable needs: the sink, its node's transform and size, and the group alpha.</summary>
public readonly struct DrawContext
{
    public IDrawSink Sink { get; init; }
    public Matrix3x2 World { get; init; }
    public Rect LocalRect { get; init; }
    public float Alpha { get; init; }
    public Scene Scene { get; init; }
}

/// <summary>Measures text for layout; the host supplies one backed by its fonts.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(FontAsset? font, string? fontName, float size, bool bold, ReadOnlySpan<char> text);
    float LineHeight(FontAsset? font, string? fontName, float size);
}

/// <summary>Every character advances 0.5 × size (0.55 × size in bold); lines are 1.2 × size. For headless use.</summary>
public sealed class FixedAdvanceTextMeasurer : ITextMeasurer
{
    public static readonly FixedAdvanceTextMeasurer Instance = new();

    public float MeasureWidth(FontAsset? font, string? fontName, float size, bool bold, ReadOnlySpan<char> text) =>
        text.Length * size * (bold ? 0.55f : 0.5f);

    public float LineHeight(FontAsset? font, string? fontName, float size) => size * 1.2f;
}

/// <summary>A draw sink that records the commands; used by tests and the headless host.</summary>
public sealed class RecordingDrawSink : IDrawSink
{
    public List<ImageDraw> Images { get; } = new();
    public List<TextDraw> Texts { get; } = new();
    public List<PolylineDraw> Lines { get; } = new();
    public List<string> Log { get; } = new();
    public bool KeepLog { get; set; }
    public int Depth { get; private set; }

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
