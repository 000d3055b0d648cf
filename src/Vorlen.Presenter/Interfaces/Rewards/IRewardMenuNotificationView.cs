namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>The badge that says a reward opened while the rewards page was away.</summary>
public interface IRewardMenuNotificationView
{
    void SetActive(bool active);
}
