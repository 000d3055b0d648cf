/*
 * Converts the safe rectangle from pixels to fractions of the screen and sets them as the widget's
 * anchors, so no canvas scale is needed.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using PixelRect = Vorlen.Platform.Services.Rect;

namespace Vorlen.View.Menu;

/// <summary>Stretches the widget over the safe area (optionally keeping the full height).</summary>
public class SafeAreaView : Component, ISafeAreaView
{
    [LayoutField("_ignoreVertical")] private bool _ignoreVertical;

    public void ApplySafeArea(PixelRect safeRect, float screenWidth, float screenHeight)
    {
        if (screenWidth < 1 || screenHeight < 1)
            return;
        // On a 2000 pixel wide screen, X 100 and XMax 1900 give anchors 0.05 and 0.95.
        var min = new Vector2(safeRect.X / screenWidth, safeRect.Y / screenHeight);
        var max = new Vector2(safeRect.XMax / screenWidth, safeRect.YMax / screenHeight);
        if (_ignoreVertical)
        {
            // Anchors 0 and 1 span the parent's full height.
            min.Y = 0;
            max.Y = 1;
        }

        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
    }
}
