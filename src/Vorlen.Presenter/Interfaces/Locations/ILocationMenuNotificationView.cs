namespace Vorlen.Presenter.Interfaces.Locations;

/// <summary>The badge on the menu entry of the locations list.</summary>
public interface ILocationMenuNotificationView
{
    void SetActive(bool active);
}
