/*
 * Turns a stream of opened location ids into badges. The constructor wires both directions: the
 * stream leads to OnLocationOpened, which lights badges, and the list's markers lead to HideAll,
 * which clears them. No record of unseen locations is kept here; the badges themselves hold that
 * state.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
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
        // One visible marker is enough to skip both badges. HideAll runs when a marker becomes
        // visible, so a badge lit while the list is already open would stay until the list is next
        // opened.
        if (_closeObjects.Any(c => c.ActiveSelf))
            return;
        foreach (var badge in _menuBadges)
            badge.SetActive(true);
        // An id that matches no entry lights the menu badge alone.
        foreach (var badge in _elementBadges)
        {
            if (badge.LocationId == location)
                badge.SetActive(true);
        }
    }

    /// <summary>
    /// Clears the badges of all entries, whichever location lit them.
    /// </summary>
    private void HideAll()
    {
        foreach (var badge in _menuBadges)
            badge.SetActive(false);
        foreach (var badge in _elementBadges)
            badge.SetActive(false);
    }

    public void Dispose() => _subscriptions.Dispose();
}
