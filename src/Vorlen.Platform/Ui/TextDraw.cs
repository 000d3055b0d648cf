using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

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
