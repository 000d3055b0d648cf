using Vorlen.Platform;

namespace Vorlen.Data.Models;

/// <summary>Size of the tap grid every screen picture is divided into.</summary>
public static class Constants
{
    /// <summary>Columns of the tap grid (x, 0 at the left edge).</summary>
    public const int ClickAreaWidth = TapGrid.Columns;

    /// <summary>Rows of the tap grid (y, 0 at the bottom edge).</summary>
    public const int ClickAreaHeight = TapGrid.Rows;

    /// <summary>A fresh all-false tap area.</summary>
    public static bool[,] EmptyArea() => new bool[ClickAreaWidth, ClickAreaHeight];
}
