/*
 * Converts the safe area's left X to canvas units and shifts the edges chosen by MoveMin and
 * MoveMax from their initial positions.
 */
using PixelRect = Vorlen.Platform.Services.Rect;

namespace Vorlen.View.Menu;

/// <summary>Moves the widget's edges by the left inset of the safe area.</summary>
public class LeftOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    protected override void Apply(PixelRect safeRect, float screenWidth, float toCanvas)
    {
        // For example, X 60 with toCanvas 0.5 gives 30, or -30 with Invert.
        var inset = safeRect.X * toCanvas * (Invert ? -1 : 1);
        if (!IgnoreOriginOffset)
        {
            SetEdges(MoveMin ? InitialLeft + inset : null, MoveMax ? InitialRight + inset : null);
            return;
        }

        var left = MoveMin ? Math.Min(inset, InitialLeft) : InitialLeft;
        var moved = left - InitialLeft;
        SetEdges(MoveMin ? left : null, MoveMax ? InitialRight + moved : null);
    }
}
