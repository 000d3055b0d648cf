using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Systems.Rewards;

/// <summary>
/// Opens the play-time rewards as the whole minutes of play reach them. Whether every one of them
/// is already open is decided once, when the game starts.
/// </summary>
public sealed class TimeRewardSystem : ITimeRewardSystem
{
    private readonly IRewardManager _rewardManager;
    private readonly IReadOnlyList<IRewardEntity> _rewardEntities;
    private readonly bool _allRewardOpened;

    public TimeRewardSystem(IGameDataRepository gameDataRepository, IPlayerData playerData, IRewardManager rewardManager)
    {
        _rewardManager = rewardManager;
        _rewardEntities = gameDataRepository.GetGameData().Rewards.Where(r => r.Type == RewardType.PlayTime).ToList();
        _allRewardOpened = _rewardEntities.All(r => playerData.Rewards.Contains(r.Id));
    }

    public void HandleTimeChange(TimeSpan currentTime)
    {
        if (_allRewardOpened)
            return;
        // The whole minutes of the total, so an hour and five minutes is 65.
        var minutes = (int)currentTime.TotalMinutes;
        foreach (var reward in _rewardEntities)
        {
            if (reward.Count <= minutes)
                _rewardManager.OpenReward(reward);
        }
    }
}
