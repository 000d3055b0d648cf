using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>Reward icons.</summary>
public interface IRewardResourceService
{
    /// <summary>The icon of the reward; a missing resource is an error naming the path.</summary>
    Picture GetRewardIcon(string rewardId);

    /// <summary>The resource path of the reward's icon.</summary>
    string GetRewardIconPath(string rewardId);
}
