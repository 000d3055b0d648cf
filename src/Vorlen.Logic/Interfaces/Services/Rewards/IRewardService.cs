namespace Vorlen.Logic.Interfaces.Services.Rewards;

/// <summary>The texts of a reward.</summary>
public interface IRewardService
{
    string GetLocalizedTitle(string rewardId);

    string GetLocalizedDescription(string rewardId);
}
