using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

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
