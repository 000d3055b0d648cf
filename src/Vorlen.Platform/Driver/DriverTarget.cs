using System.Globalization;
using System.Numerics;

namespace Vorlen.Platform.Driver;

/// <summary>A widget (by scene path) or a canvas point.</summary>
public sealed record DriverTarget(string? Path, Vector2? Point)
{
    public override string ToString() =>
        Path ?? string.Create(CultureInfo.InvariantCulture, $"{Point!.Value.X},{Point.Value.Y}");
}
