using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A widget fitted into the device's safe area.</summary>
public interface ISafeAreaView
{
    /// <param name="safeRect">Screen pixels, origin bottom-left.</param>
    /// <param name="screenWidth">The screen's width in pixels, which the rectangle is measured against.</param>
    /// <param name="screenHeight">The screen's height in pixels.</param>
    void ApplySafeArea(Rect safeRect, float screenWidth, float screenHeight);
}
