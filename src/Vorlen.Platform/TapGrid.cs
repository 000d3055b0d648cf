namespace Vorlen.Platform;

/// <summary>
/// The grid of tap cells every screen picture is divided into: the content's tap areas, the game's
/// tap handling and the test driver's cell taps all count in it.
/// </summary>
public static class TapGrid
{
    /// <summary>Columns (x, 0 at the left edge).</summary>
    public const int Columns = 24;

    /// <summary>Rows (y, 0 at the bottom edge).</summary>
    public const int Rows = 16;
}
