namespace Vorlen.Presenter.Interfaces.Locations;

/// <summary>The badge of one entry of the locations list.</summary>
public interface ILocationElementNotificationView
{
    string LocationId { get; }
    void SetActive(bool active);
}
