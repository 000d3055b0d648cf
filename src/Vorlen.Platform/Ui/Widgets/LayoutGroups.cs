using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>
/// Arranges the active children of its node (they are anchored to the node's top-left corner).
/// Rebuilds when enabled, every update, and on <see cref="Rebuild"/>.
/// </summary>
public abstract class LayoutGroup : Component
{
    [LayoutField] public float PaddingLeft { get; set; }
    [LayoutField] public float PaddingRight { get; set; }
    [LayoutField] public float PaddingTop { get; set; }
    [LayoutField] public float PaddingBottom { get; set; }

    /// <summary>Where the block of children sits inside the padded area.</summary>
    [LayoutField] public TextAlignment ChildAlignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Resizes this node along the layout's growth axis to fit the children (as a list content does).</summary>
    [LayoutField] public bool FitContent { get; set; }

    protected readonly List<Node> Items = new();

    protected internal override void OnEnable() => Rebuild();
    protected internal override void Update(float dt) => Rebuild();

    public void Rebuild()
    {
        Items.Clear();
        foreach (var c in Node.Children)
            if (c.ActiveSelf && !c.IsDestroyed) Items.Add(c);
        Arrange();
    }

    protected abstract void Arrange();

    /// <summary>Places a child's rectangle with its top-left corner at (x, y) measured right and down from the node's top-left.</summary>
    protected static void Place(Node child, float x, float y, Vector2 size)
    {
        var r = child.Rect;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = new Vector2(0, 1);
        r.SizeDelta = size;
        r.AnchoredPosition = new Vector2(x + size.X * r.Pivot.X, -(y + size.Y * (1 - r.Pivot.Y)));
    }

    /// <summary>Offset of a block of the given size inside the padded area, per the alignment.</summary>
    protected Vector2 AlignOffset(Vector2 block)
    {
        var size = Rect.Size;
        var freeX = size.X - PaddingLeft - PaddingRight - block.X;
        var freeY = size.Y - PaddingTop - PaddingBottom - block.Y;
        var col = (int)ChildAlignment % 3;
        var row = (int)ChildAlignment / 3;
        return new Vector2(PaddingLeft + freeX * col / 2f, PaddingTop + freeY * row / 2f);
    }

    protected void FitTo(Vector2 block, bool width, bool height)
    {
        if (!FitContent) return;
        var size = Rect.Size;
        if (width) size.X = block.X + PaddingLeft + PaddingRight;
        if (height) size.Y = block.Y + PaddingTop + PaddingBottom;
        Rect.SetSize(size);
    }
}

/// <summary>Children in a row, left to right.</summary>
public class HorizontalLayoutGroup : LayoutGroup
{
    [LayoutField] public float Spacing { get; set; }

    /// <summary>Stretches children to the padded height.</summary>
    [LayoutField] public bool ControlChildHeight { get; set; }

    protected override void Arrange()
    {
        var inner = Rect.Size.Y - PaddingTop - PaddingBottom;
        var w = 0f;
        var h = 0f;
        foreach (var c in Items)
        {
            var s = c.Rect.Size;
            w += s.X;
            h = MathF.Max(h, ControlChildHeight ? inner : s.Y);
        }
        if (Items.Count > 1) w += Spacing * (Items.Count - 1);
        FitTo(new Vector2(w, h), width: true, height: false);
        var o = AlignOffset(new Vector2(w, h));
        var x = o.X;
        foreach (var c in Items)
        {
            var s = c.Rect.Size;
            if (ControlChildHeight) s.Y = inner;
            var row = (int)ChildAlignment / 3;
            Place(c, x, o.Y + (h - s.Y) * row / 2f, s);
            x += s.X + Spacing;
        }
    }
}

/// <summary>Children in a column, top to bottom.</summary>
public class VerticalLayoutGroup : LayoutGroup
{
    [LayoutField] public float Spacing { get; set; }

    /// <summary>Stretches children to the padded width.</summary>
    [LayoutField] public bool ControlChildWidth { get; set; }

    protected override void Arrange()
    {
        var inner = Rect.Size.X - PaddingLeft - PaddingRight;
        var w = 0f;
        var h = 0f;
        foreach (var c in Items)
        {
            var s = c.Rect.Size;
            h += s.Y;
            w = MathF.Max(w, ControlChildWidth ? inner : s.X);
        }
        if (Items.Count > 1) h += Spacing * (Items.Count - 1);
        FitTo(new Vector2(w, h), width: false, height: true);
        var o = AlignOffset(new Vector2(w, h));
        var y = o.Y;
        foreach (var c in Items)
        {
            var s = c.Rect.Size;
            if (ControlChildWidth) s.X = inner;
            var col = (int)ChildAlignment % 3;
            Place(c, o.X + (w - s.X) * col / 2f, y, s);
            y += s.Y + Spacing;
        }
    }
}

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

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
            var n = Math.Max(1, Node.Children.Count(c => c.ActiveSelf));
            switch (Constraint)
            {
                case GridConstraint.FixedColumnCount: return Math.Max(1, ConstraintCount);
                case GridConstraint.FixedRowCount: return Math.Max(1, (n + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount));
                default:
                    var inner = Rect.Size.X - PaddingLeft - PaddingRight;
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
