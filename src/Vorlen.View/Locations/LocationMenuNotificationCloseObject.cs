using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.View.Locations;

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
