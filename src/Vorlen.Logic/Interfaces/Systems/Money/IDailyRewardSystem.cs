using Vorlen.Logic.Interfaces.Common;

namespace Vorlen.Logic.Interfaces.Systems.Money;

/// <summary>The daily coin gift, looked at after each load of a save and when the first reward closes.</summary>
public interface IDailyRewardSystem : IPostGameLoadHandler
{
    /// <summary>After the player's very first reward: the gift when it is due; otherwise reactions resume.</summary>
    void RequestFirstReward();
}
