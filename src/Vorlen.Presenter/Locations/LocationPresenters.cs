using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.Presenter.Locations;

/// <summary>
/// Badges for newly opened locations: shown on the menu and on the location's entry while the
/// locations list is off screen, cleared when the player opens the list.
/// </summary>
public sealed class LocationMenuNotificationPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ILocationMenuNotificationView> _menuBadges;
    private readonly IReadOnlyList<ILocationElementNotificationView> _elementBadges;
    private readonly IReadOnlyList<ILocationMenuNotificationCloseObject> _closeObjects;

    public LocationMenuNotificationPresenter(
        IReadOnlyList<ILocationMenuNotificationView> menuBadges,
        IReadOnlyList<ILocationElementNotificationView> elementBadges,
        IReadOnlyList<ILocationMenuNotificationCloseObject> closeObjects,
        IOpenLocationStream openLocationStream)
    {
        _menuBadges = menuBadges;
        _elementBadges = elementBadges;
        _closeObjects = closeObjects;
        openLocationStream.Stream.Subscribe(OnLocationOpened).AddTo(_subscriptions);
        foreach (var closeObject in closeObjects)
            closeObject.SetOnEnableAction(HideAll);
    }

    private void OnLocationOpened(string location)
    {
        if (_closeObjects.Any(c => c.ActiveSelf))
            return;
        foreach (var badge in _menuBadges)
            badge.SetActive(true);
        foreach (var badge in _elementBadges)
        {
            if (badge.LocationId == location)
                badge.SetActive(true);
        }
    }

    private void HideAll()
    {
        foreach (var badge in _menuBadges)
            badge.SetActive(false);
        foreach (var badge in _elementBadges)
            badge.SetActive(false);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>
/// Tells the player of a newly opened location one frame after it opened, once no reaction text is
/// open. The first location, open from the start, is never announced.
/// </summary>
public sealed class OpenNewLocationPopupPresenter : IDisposable
{
    public const string IgnoredLocation = "Office";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IOpenNewLocationPopup> _popups;
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly IFrameLoop _frameLoop;
    private IDisposable? _waitForReaction;
    private bool _due;

    public OpenNewLocationPopupPresenter(
        IReadOnlyList<IOpenNewLocationPopup> popups,
        IOpenLocationStream openLocationStream,
        IOpenedReactionContainer openedReactionContainer,
        IFrameLoop frameLoop)
    {
        _popups = popups;
        _openedReactionContainer = openedReactionContainer;
        _frameLoop = frameLoop;
        openLocationStream.Stream.Subscribe(location => frameLoop.NextFrame(() => OnLocationOpened(location))).AddTo(_subscriptions);
    }

    private void OnLocationOpened(string location)
    {
        // a frame's wait may end after the game has let go of this presenter
        if (_subscriptions.IsDisposed)
            return;
        if (location == IgnoredLocation || _due)
            return; // one popup covers every location opened meanwhile
        if (_openedReactionContainer.OpenedReaction.Value == null)
        {
            Show();
            return;
        }

        _due = true;
        WaitForNoReaction();
    }

    /// <summary>
    /// Waits for the open reaction to close. A chained reaction closes one text and opens the next
    /// inside the same call, so the moment with none open is checked again a frame later, and the
    /// popup waits on while the next text of the chain is showing.
    /// </summary>
    private void WaitForNoReaction()
    {
        _waitForReaction = _openedReactionContainer.OpenedReaction.Subscribe(reaction =>
        {
            if (reaction != null || _waitForReaction == null)
                return;
            _waitForReaction.Dispose();
            _waitForReaction = null;
            _frameLoop.NextFrame(() =>
            {
                if (_subscriptions.IsDisposed)
                    return;
                if (_openedReactionContainer.OpenedReaction.Value != null)
                {
                    WaitForNoReaction();
                    return;
                }

                _due = false;
                Show();
            });
        });
    }

    private void Show()
    {
        foreach (var popup in _popups)
            popup.Show();
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _waitForReaction?.Dispose();
        _waitForReaction = null;
    }
}
