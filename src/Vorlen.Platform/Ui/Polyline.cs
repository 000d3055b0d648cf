/*
 * Turns the node's local points into canvas points in a reused buffer on each Draw, then hands the
 * sink a view of that buffer, with the width scaled to match.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>Connected line segments through points given in the node's local coordinates.</summary>
public class Polyline : Component, IDrawable
{
    private Vector2[] _buffer = new Vector2[8];

    [LayoutField] public List<Vector2> Points { get; set; } = new();
    [LayoutField] public float Width { get; set; } = 4f;
    [LayoutField] public UiColor Color { get; set; } = UiColor.White;

    /// <summary>Joins the last point back to the first.</summary>
    [LayoutField] public bool Closed { get; set; }

    public void SetPoints(IEnumerable<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void Draw(in DrawContext ctx)
    {
        var n = Points.Count;
        if (n < 2 || Color.A * ctx.Alpha <= 0f) return;
        // Growth at least doubles the buffer: 9 points give 16 slots, 20 give 20.
        if (_buffer.Length < n) _buffer = new Vector2[Math.Max(n, _buffer.Length * 2)];
        var m = ctx.World;
        for (var i = 0; i < n; i++) _buffer[i] = Vector2.Transform(Points[i], m);
        // Length of the transformed x axis, so rotation leaves the width alone: scale 2 turned 90
        // degrees has M11 0 and M12 2, making width 4 into 8.
        var scale = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        ctx.Sink.DrawPolyline(new PolylineDraw
        {
            Points = new ReadOnlyMemory<Vector2>(_buffer, 0, n),
            Width = Width * scale,
            Color = Color.WithAlpha(Color.A * ctx.Alpha),
            Closed = Closed,
            Node = Node,
        });
    }
}
