/*
 * Pushes the device's safe area and screen size to the views, once at construction and again on
 * each ScreenChanged event until disposal.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Fits the safe-area views into the device's safe area, again whenever the window changes size.</summary>
public sealed class SafeAreaPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ISafeAreaView> _views;
    private readonly IDevice _device;

    public SafeAreaPresenter(IReadOnlyList<ISafeAreaView> views, IDevice device)
    {
        _views = views;
        _device = device;
        // The event reports only later changes, so the first layout needs this direct call, which
        // relies on both fields being set.
        Apply();
        device.ScreenChanged += Apply;
        // Ties the unhooking to Dispose; while hooked, the device's event keeps a reference to
        // this presenter.
        Disposable.Create(() => device.ScreenChanged -= Apply).AddTo(_subscriptions);
    }

    private void Apply()
    {
        var safeArea = _device.SafeArea;
        foreach (var view in _views)
            view.ApplySafeArea(safeArea, _device.ScreenWidth, _device.ScreenHeight);
    }

    public void Dispose() => _subscriptions.Dispose();
}
