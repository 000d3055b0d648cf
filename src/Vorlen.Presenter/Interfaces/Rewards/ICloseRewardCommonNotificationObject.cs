namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>A marker on the rewards page: shown exactly while the page is on screen.</summary>
public interface ICloseRewardCommonNotificationObject
{
    bool ActiveSelf { get; }

    /// <summary>The action runs each time the marker comes on screen.</summary>
    void SetOnEnableAction(Action onEnable);
}
