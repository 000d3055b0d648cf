using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Rewards;

/// <summary>Opens rewards: once each, paid at opening, announced one popup at a time.</summary>
public interface IRewardManager
{
    void OpenReward(IRewardEntity rewardEntity);
}
