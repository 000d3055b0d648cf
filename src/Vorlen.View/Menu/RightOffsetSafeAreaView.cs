/*
 * Turns the gap between the safe area's right side and the screen's into a canvas offset, then
 * shifts the edges chosen by MoveMin and MoveMax from their starting values.
 */
using Vorlen.Platform.Ui;
using PixelRect = Vorlen.Platform.Services.Rect;

namespace Vorlen.View.Menu;

/// <summary>Moves the widget's edges by the right inset of the safe area, plus an extra offset.</summary>
public class RightOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    [LayoutField("_additionalOffset")] public float AdditionalOffset { get; set; }

    protected override void Apply(PixelRect safeRect, float screenWidth, float toCanvas)
    {
        var inset = screenWidth - safeRect.XMax;
        // Under one pixel the edges stay untouched, so AdditionalOffset is not applied either.
        if (inset < 1)
            return;
        // AdditionalOffset is in canvas units: a 100 pixel inset at scale 0.5 plus 10 gives 60, or
        // -60 inverted.
        var offset = (inset * toCanvas + AdditionalOffset) * (Invert ? -1 : 1);
        if (!IgnoreOriginOffset)
        {
            SetEdges(MoveMin ? InitialLeft + offset : null, MoveMax ? InitialRight + offset : null);
            return;
        }

        if (MoveMax)
        {
            var right = InitialRight + Math.Max(offset, InitialRight);
            SetEdges(MoveMin ? InitialLeft + (right - InitialRight) : null, right);
        }
        else
        {
            SetEdges(MoveMin ? InitialLeft + offset : null, null);
        }
    }
}
