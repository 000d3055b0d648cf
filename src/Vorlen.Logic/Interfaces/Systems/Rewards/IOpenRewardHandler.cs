namespace Vorlen.Logic.Interfaces.Systems.Rewards;

/// <summary>Told once per newly opened reward, when it is shown.</summary>
public interface IOpenRewardHandler
{
    void HandleOpenReward(string rewardId);
}
