/*
 * Lays out active children in equal cells, filling each row before the next. The base class's
 * Rebuild fills Items and then calls Arrange, which takes the column count from Columns, sizes the
 * whole block, aligns it and places each child.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>Children in cells of one size, row by row from the top-left.</summary>
public class GridLayoutGroup : LayoutGroup
{
    [LayoutField] public Vector2 CellSize { get; set; } = new(100, 100);
    [LayoutField] public Vector2 Spacing { get; set; }
    [LayoutField] public GridConstraint Constraint { get; set; }
    [LayoutField] public int ConstraintCount { get; set; } = 2;

    /// <summary>Number of columns for the current children and width.</summary>
    public int Columns
    {
        get
        {
            // Counts from the node, not Items, so the result doesn't depend on an earlier Rebuild.
            var n = Math.Max(1, Node.Children.Count(c => c.ActiveSelf));
            switch (Constraint)
            {
                case GridConstraint.FixedColumnCount: return Math.Max(1, ConstraintCount);
                // Rounds up so the row limit holds: 7 children in 2 rows need (7 + 1) / 2 = 4
                // columns.
                case GridConstraint.FixedRowCount: return Math.Max(1, (n + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount));
                default:
                    var inner = Rect.Size.X - PaddingLeft - PaddingRight;
                    // The last column has no gap after it, hence the added spacing: width 320,
                    // cells 100, spacing 10 gives 330 / 110 = 3.
                    return Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X)));
            }
        }
    }

    protected override void Arrange()
    {
        var cols = Columns;
        var rows = Items.Count == 0 ? 0 : (Items.Count + cols - 1) / cols;
        var usedCols = Math.Min(cols, Items.Count);
        var block = new Vector2(
            usedCols * CellSize.X + Math.Max(0, usedCols - 1) * Spacing.X,
            rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        // Must precede AlignOffset, which reads the height this may change.
        FitTo(block, width: false, height: true);
        var o = AlignOffset(block);
        for (var i = 0; i < Items.Count; i++)
        {
            var col = i % cols;
            var row = i / cols;
            Place(Items[i], o.X + col * (CellSize.X + Spacing.X), o.Y + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
