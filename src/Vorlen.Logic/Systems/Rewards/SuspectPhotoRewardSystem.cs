using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Systems.Rewards;

/// <summary>
/// Told of each completed suspect photograph: opens the rewards for that suspect, for a number of
/// completed photographs and for all of them.
/// </summary>
public sealed class SuspectPhotoRewardSystem : ISuspectPhotoRewardSystem
{
    private readonly IPlayerData _playerData;
    private readonly IRewardManager _rewardManager;
    private readonly IReadOnlyList<IRewardEntity> _rewardEntities;
    private readonly int _allSuspectCount;

    public SuspectPhotoRewardSystem(IGameDataRepository gameDataRepository, IPlayerData playerData, IRewardManager rewardManager)
    {
        _playerData = playerData;
        _rewardManager = rewardManager;
        var gameData = gameDataRepository.GetGameData();
        _rewardEntities = gameData.Rewards.Where(r => r.Type == RewardType.SuspectPhoto).ToList();
        _allSuspectCount = gameData.Suspects.Count;
    }

    public void HandleOpenedSuspectPhoto(string suspectId)
    {
        foreach (var reward in _rewardEntities)
        {
            if (!string.IsNullOrEmpty(reward.CustomId) && reward.CustomId == suspectId)
                _rewardManager.OpenReward(reward);
        }

        var completed = _playerData.OpenedSuspectPhotos.Count;
        foreach (var reward in _rewardEntities)
        {
            if (!reward.All && string.IsNullOrEmpty(reward.CustomId) && reward.Count <= completed)
                _rewardManager.OpenReward(reward);
        }

        if (completed < _allSuspectCount)
            return;
        foreach (var reward in _rewardEntities)
        {
            if (reward.All)
                _rewardManager.OpenReward(reward);
        }
    }
}
