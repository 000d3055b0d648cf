/*
 * Holds one timed key with number, vector and colour values side by side, writable in layouts.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

[LayoutRecord]
public sealed class Keyframe
{
    public float Time { get; set; }
    public float Value { get; set; }
    public Vector2 Vector { get; set; }
    public UiColor Color { get; set; } = UiColor.White;
}
