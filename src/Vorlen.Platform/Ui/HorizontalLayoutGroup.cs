/*
 * Places active children side by side at their own widths. Arrange runs from the base class's
 * Rebuild: one pass over Items measures the block, a second positions each child.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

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
        // Resizes before AlignOffset measures the free space; only the width can grow, so inner
        // stays valid.
        FitTo(new Vector2(w, h), width: true, height: false);
        var o = AlignOffset(new Vector2(w, h));
        var x = o.X;
        foreach (var c in Items)
        {
            var s = c.Rect.Size;
            if (ControlChildHeight) s.Y = inner;
            // Row 0 keeps the child at the block's top, 1 centres it, 2 drops it to the bottom: h
            // 100, child 40, row 1 gives 30.
            var row = (int)ChildAlignment / 3;
            Place(c, x, o.Y + (h - s.Y) * row / 2f, s);
            x += s.X + Spacing;
        }
    }
}
