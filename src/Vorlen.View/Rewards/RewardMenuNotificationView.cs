/*
 * Shows or hides the rewards badge by switching its whole node on or off.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.View.Rewards;

/// <summary>The rewards badge.</summary>
public class RewardMenuNotificationView : Component, IRewardMenuNotificationView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
