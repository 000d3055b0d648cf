using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.View.Locations;

/// <summary>The badge on the locations tab.</summary>
public class LocationMenuNotificationView : Component, ILocationMenuNotificationView
{
    public void SetActive(bool active) => Node.SetActive(active);
}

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

/// <summary>A marker inside the locations list: visible exactly while the list is on screen.</summary>
public class LocationMenuNotificationCloseObject : Component, ILocationMenuNotificationCloseObject
{
    private Action? _onEnable;

    public bool ActiveSelf => Node.ActiveInHierarchy;

    public void SetOnEnableAction(Action onEnable)
    {
        _onEnable = onEnable;
        if (IsActiveAndEnabled)
            onEnable();
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}

/// <summary>The popup announcing a newly opened location; its close button hides it.</summary>
public class OpenNewLocationPopup : Component, IOpenNewLocationPopup
{
    [LayoutField("_closeButton")] private Button? _closeButton;

    protected override void OnCreate() => _closeButton?.OnClick.AddListener(() => Node.SetActive(false));

    public void Show() => Node.SetActive(true);
}
