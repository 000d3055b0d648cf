/*
 * Carries one line from Polyline.Draw to a sink; Points may view a reused buffer, so copy them to
 * keep them.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>Connected line segments in canvas coordinates.</summary>
public readonly struct PolylineDraw
{
    public ReadOnlyMemory<Vector2> Points { get; init; }
    public float Width { get; init; }
    public UiColor Color { get; init; }
    public bool Closed { get; init; }
    public Node Node { get; init; }
}
