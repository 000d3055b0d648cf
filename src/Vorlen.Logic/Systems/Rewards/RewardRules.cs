using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Systems.Rewards;

/// <summary>
/// The three ways a counting reward opens, shared by the clue, place and suspect-photo rewards:
/// for one named record, for reaching a number, and for having them all.
/// </summary>
public static class RewardRules
{
    /// <summary>Opens the rewards that name this very record (a clue, a place, a suspect).</summary>
    public static void OpenNamed(this IRewardManager manager, IReadOnlyList<IRewardEntity> rewards, string id)
    {
        foreach (var reward in rewards)
        {
            if (!string.IsNullOrEmpty(reward.CustomId) && reward.CustomId == id)
                manager.OpenReward(reward);
        }
    }

    /// <summary>Opens the rewards that name no record and ask for at most <paramref name="reached"/>.</summary>
    public static void OpenCounted(this IRewardManager manager, IReadOnlyList<IRewardEntity> rewards, int reached)
    {
        foreach (var reward in rewards)
        {
            if (!reward.All && string.IsNullOrEmpty(reward.CustomId) && reward.Count <= reached)
                manager.OpenReward(reward);
        }
    }

    /// <summary>Opens the rewards for having every one.</summary>
    public static void OpenEvery(this IRewardManager manager, IReadOnlyList<IRewardEntity> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.All)
                manager.OpenReward(reward);
        }
    }
}
