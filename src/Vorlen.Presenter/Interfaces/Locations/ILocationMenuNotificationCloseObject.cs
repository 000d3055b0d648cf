namespace Vorlen.Presenter.Interfaces.Locations;

/// <summary>A marker inside the locations list: visible exactly while the list is on screen.</summary>
public interface ILocationMenuNotificationCloseObject
{
    bool ActiveSelf { get; }

    /// <summary>Called each time the marker becomes visible.</summary>
    void SetOnEnableAction(Action onEnable);
}
