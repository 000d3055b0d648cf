/*
 * Switches the badge views together: an opened reward turns them on unless a close object is
 * active, and the enable action registered on each close object in the constructor turns them off.
 */
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.Presenter.Rewards;

/// <summary>Shows the rewards badge for a reward opened while the rewards page is away; the page hides it.</summary>
public sealed class RewardMenuNotificationPresenter : IRewardMenuNotificationPresenter
{
    private readonly IReadOnlyList<IRewardMenuNotificationView> _notificationViews;
    private readonly IReadOnlyList<ICloseRewardCommonNotificationObject> _closeObjects;

    public RewardMenuNotificationPresenter(
        IReadOnlyList<IRewardMenuNotificationView> notificationViews,
        IReadOnlyList<ICloseRewardCommonNotificationObject> closeObjects)
    {
        _notificationViews = notificationViews;
        _closeObjects = closeObjects;
        foreach (var closeObject in closeObjects)
            closeObject.SetOnEnableAction(() => SetBadges(false));
    }

    public void HandleOpenReward(string rewardId)
    {
        // One active close object is enough to keep the badge from being raised; with an empty
        // list nothing holds it back.
        if (_closeObjects.Any(o => o.ActiveSelf))
            return;
        SetBadges(true);
    }

    private void SetBadges(bool active)
    {
        foreach (var view in _notificationViews)
            view.SetActive(active);
    }
}
