using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.View.Rewards;

/// <summary>A marker on the rewards page: on screen exactly while the page is.</summary>
public class CloseRewardCommonNotificationObject : Component, ICloseRewardCommonNotificationObject
{
    private Action? _onEnable;

    public bool ActiveSelf => Node.ActiveInHierarchy;

    public void SetOnEnableAction(Action onEnable) => _onEnable = onEnable;

    protected override void OnEnable() => _onEnable?.Invoke();
}
