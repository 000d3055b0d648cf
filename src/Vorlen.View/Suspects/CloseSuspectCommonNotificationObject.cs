using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>A marker on the suspects page: visible exactly while the page is on screen.</summary>
public class CloseSuspectCommonNotificationObject : Component, ICloseSuspectCommonNotificationObject
{
    private Action? _onEnable;

    public void SetOnEnableAction(Action onEnable)
    {
        _onEnable = onEnable;
        if (IsActiveAndEnabled)
            onEnable();
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
