using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.View.Locations;

/// <summary>The badge on the locations tab.</summary>
public class LocationMenuNotificationView : Component, ILocationMenuNotificationView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
