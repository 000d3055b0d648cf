using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Exit;
using Vorlen.Logic.Interfaces.Systems.GameBeginning;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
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
