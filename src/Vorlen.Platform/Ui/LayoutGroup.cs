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
