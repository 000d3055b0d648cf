using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Interfaces.Pause;

namespace Vorlen.Presenter.Pause;

/// <summary>
/// Keeps the screen paused while any overlay is shown: every overlay shown at creation counts
/// once, then each showing adds one pause and each hiding takes one away.
/// </summary>
public sealed class ScreenPausePresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public ScreenPausePresenter(IReadOnlyList<IScreenPauseView> pauseViews, IScreenPauseSystem screenPauseSystem)
    {
        foreach (var view in pauseViews)
        {
            if (view.IsVisible)
                screenPauseSystem.StartPause();
            var pauseView = view;
            Action<bool> onVisibility = visible =>
            {
                if (visible)
                    screenPauseSystem.StartPause();
                else
                    screenPauseSystem.StopPause();
            };
            pauseView.VisibilityChanged += onVisibility;
            Disposable.Create(() => pauseView.VisibilityChanged -= onVisibility).AddTo(_subscriptions);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
