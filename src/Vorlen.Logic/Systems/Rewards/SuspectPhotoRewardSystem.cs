/*
 * Checks photo rewards whenever HandleOpenedSuspectPhoto is called, with no subscription of its
 * own. The constructor keeps the SuspectPhoto rewards and the suspect total from the game data;
 * each call then runs the named, counted and all-suspects checks in turn through the reward
 * manager.
 */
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
        _rewardManager.OpenNamed(_rewardEntities, suspectId);
        // Read from the record, so the photo must be added before the call. With 3 recorded of 5
        // suspects, counted rewards up to 3 open and the all-suspects ones wait.
        var completed = _playerData.OpenedSuspectPhotos.Count;
        _rewardManager.OpenCounted(_rewardEntities, completed);
        if (completed >= _allSuspectCount)
            _rewardManager.OpenEvery(_rewardEntities);
    }
}
