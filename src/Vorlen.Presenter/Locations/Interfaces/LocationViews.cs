namespace Vorlen.Presenter.Interfaces.Locations;

/// <summary>The badge on the menu entry of the locations list.</summary>
public interface ILocationMenuNotificationView
{
    void SetActive(bool active);
}

/// <summary>The badge of one entry of the locations list.</summary>
public interface ILocationElementNotificationView
{
    string LocationId { get; }
    void SetActive(bool active);
}

/// <summary>A marker inside the locations list: visible exactly while the list is on screen.</summary>
public interface ILocationMenuNotificationCloseObject
{
    bool ActiveSelf { get; }

    /// <summary>Called each time the marker becomes visible.</summary>
    void SetOnEnableAction(Action onEnable);
}

/// <summary>The popup that tells of a newly opened location; its own close button hides it.</summary>
public interface IOpenNewLocationPopup
{
    void Show();
}
