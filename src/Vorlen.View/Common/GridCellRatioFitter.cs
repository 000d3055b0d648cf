using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.View.Common;

/// <summary>
/// Sizes the cells of the grid on its node once, when the view starts: one side fills the grid,
/// the other follows the ratio. Frozen, the cell keeps its size and the spacing takes up the rest.
/// </summary>
public class GridCellRatioFitter : Component
{
    [LayoutField("_fitType")] public GridFitType FitType { get; set; }
    [LayoutField("_ratio")] public float Ratio { get; set; } = 1f;
    [LayoutField("_freeze")] public bool Freeze { get; set; }

    protected override void OnStart() => Fit();

    public void Fit()
    {
        var grid = GetComponent<GridLayoutGroup>();
        var width = Rect.Width;
        var height = Rect.Height;
        if (grid == null || width < 1 || height < 1)
            return;

        var count = Math.Max(1, grid.ConstraintCount);
        var cell = grid.CellSize;
        if (!Freeze)
        {
            if (FitType == GridFitType.WidthControlsHeight)
            {
                var w = (width - grid.Spacing.X * (count - 1) - grid.PaddingLeft - grid.PaddingRight) / count;
                cell = new Vector2(w, w / Ratio);
            }
            else
            {
                var h = (height - grid.Spacing.Y * (count - 1) - grid.PaddingTop - grid.PaddingBottom) / count;
                cell = new Vector2(h * Ratio, h);
            }

            grid.CellSize = cell;
            return;
        }

        cell = FitType == GridFitType.WidthControlsHeight
            ? new Vector2(cell.X, cell.X / Ratio)
            : new Vector2(cell.Y * Ratio, cell.Y);
        grid.CellSize = cell;
        // one column has no gaps to share out
        if (count > 1)
        {
            var spacing = (width - grid.PaddingLeft - grid.PaddingRight - cell.X * count) / (count - 1);
            grid.Spacing = new Vector2(spacing, spacing);
        }
    }
}
