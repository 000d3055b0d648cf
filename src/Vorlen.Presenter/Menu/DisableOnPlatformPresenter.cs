using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>
/// Hides the widgets marked for the phone platform the game is built as. The desktop build runs the
/// Android composition, so the Android flag decides.
/// </summary>
public sealed class DisableOnPlatformPresenter
{
    public DisableOnPlatformPresenter(IReadOnlyList<IDisableOnPlatformView> views)
    {
        foreach (var view in views)
            view.SetActive(!view.DisableOnAndroid);
    }
}
