using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.View.Locations;

/// <summary>
/// The badge of one location entry. Showing always shows; the first hide of a shown badge only
/// arms it, so the badge is still there the first time the list is opened and goes the next time.
/// </summary>
public class LocationElementNotificationView : Component, ILocationElementNotificationView
{
    [LayoutField("_locationId")] private string _locationId = "";

    private bool _armed;

    public string LocationId => _locationId;

    public void SetActive(bool active)
    {
        if (active == Node.ActiveSelf)
            return;
        if (active)
        {
            Node.SetActive(true);
            return;
        }

        if (!_armed)
        {
            _armed = true;
            return;
        }

        Node.SetActive(false);
    }
}
