/*
 * Stacks the group's items by measuring them first, then fitting the node's height if asked, then
 * placing each one down the column.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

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
        // Must follow FitTo, since the free space is worked out from the node's current size.
        var o = AlignOffset(new Vector2(w, h));
        var y = o.Y;
        foreach (var c in Items)
        {
            var s = c.Rect.Size;
            if (ControlChildWidth) s.X = inner;
            // Column 0, 1 or 2 shifts a narrower child by none, half or all of the spare width: 60
            // in a block of 100 at column 1 moves by 20.
            var col = (int)ChildAlignment % 3;
            Place(c, o.X + (w - s.X) * col / 2f, y, s);
            y += s.Y + Spacing;
        }
    }
}
