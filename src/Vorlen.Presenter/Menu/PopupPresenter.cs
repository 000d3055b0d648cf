/*
 * Switches popup views by type and publishes the type last opened, or None after a close. Requests
 * arrive through OpenPopup; closing comes from a popup's own close action, a direct call or the
 * current-menu stream. Both paths update the views and then the published value, so the two must
 * be changed together.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>One popup at a time; every menu change closes them all.</summary>
public sealed class PopupPresenter : IPopupPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IPopupView> _popups;
    private readonly ReactiveProperty<PopupType> _openedPopup = new(PopupType.None);

    public PopupPresenter(IReadOnlyList<IPopupView> popups, IMenuManager menuManager)
    {
        _popups = popups;
        // The popup list must be set before this, because a stream that emits on subscription runs
        // ClosePopup at once.
        menuManager.CurrentMenuStream.Subscribe(_ => ClosePopup()).AddTo(_subscriptions);
        foreach (var popup in popups)
            popup.SetOnClose(ClosePopup);
    }

    public IReadOnlyReactiveProperty<PopupType> OpenedPopup => _openedPopup;

    public void OpenPopup(PopupType popupType)
    {
        foreach (var popup in _popups)
            popup.SetActive(popup.Type == popupType);
        // Set after the loop, so a listener to OpenedPopup finds the views already switched.
        _openedPopup.Value = popupType;
    }

    public void ClosePopup()
    {
        foreach (var popup in _popups)
            popup.SetActive(false);
        _openedPopup.Value = PopupType.None;
    }

    public void Dispose() => _subscriptions.Dispose();
}
