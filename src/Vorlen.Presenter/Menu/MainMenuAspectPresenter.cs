/*
 * Computes a single aspect ratio in the constructor and passes that same value to each view.
 */
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Keeps the main menu's artwork between 16:9 and 2:1 whatever the window's shape.</summary>
public sealed class MainMenuAspectPresenter
{
    public const float MinAspect = 1.776f;
    public const float MaxAspect = 2f;

    public MainMenuAspectPresenter(IReadOnlyList<IMainMenuAspectView> views, IDevice device)
    {
        // The cast forces float division, as integer division would drop the fraction: 1920x1080
        // gives about 1.778 and passes unchanged, 1024x768 gives 1.333 and is raised to 1.776.
        var aspect = Math.Clamp((float)device.ScreenWidth / device.ScreenHeight, MinAspect, MaxAspect);
        foreach (var view in views)
            view.SetAspect(aspect);
    }
}
