/*
 * Opens place rewards from the player's list of opened locations. The constructor picks the
 * OpenLocation rewards and the names of the places that need clues, tests whether those are all
 * open already, then subscribes; from then on each location event runs the named, counted and
 * every-place checks. The counted check uses all opened places, while the every-place check looks
 * only at those needing clues.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Systems.Rewards;

/// <summary>
/// Opens the rewards for a particular place, for a number of opened places (the starting office
/// counts) and for every place that has to be unlocked; the last is also checked once at start.
/// </summary>
public sealed class LocationRewardSystem : ILocationRewardSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly IRewardManager _rewardManager;
    private readonly IReadOnlyList<IRewardEntity> _rewardEntities;
    private readonly IReadOnlyList<string> _allLocations;

    public LocationRewardSystem(
        IGameDataRepository gameDataRepository,
        IPlayerData playerData,
        IRewardManager rewardManager,
        IOpenLocationStream openLocationStream)
    {
        _playerData = playerData;
        _rewardManager = rewardManager;
        var gameData = gameDataRepository.GetGameData();
        _rewardEntities = gameData.Rewards.Where(r => r.Type == RewardType.OpenLocation).ToList();
        // Places without needed clues or without a name are left out, so they cannot hold back the
        // every-place rewards.
        _allLocations = gameData.Locations
            .Where(l => l.NeededClueIds is { Count: > 0 } && l.Name != null)
            .Select(l => l.Name!)
            .ToList();

        if (AllLocationsOpened())
            OpenAllLocationsRewards();
        openLocationStream.Stream.Subscribe(OnOpenLocation).AddTo(_subscriptions);
    }

    private void OnOpenLocation(string location)
    {
        _rewardManager.OpenNamed(_rewardEntities, location);
        // The new place must be in OpenedLocations before the event arrives, or this count is one
        // short.
        _rewardManager.OpenCounted(_rewardEntities, _playerData.OpenedLocations.Count);

        if (AllLocationsOpened())
            OpenAllLocationsRewards();
    }

    /// <summary>
    /// Matches by name; All is true on an empty list, so with no place to unlock this holds from
    /// the start.
    /// </summary>
    private bool AllLocationsOpened() => _allLocations.All(_playerData.OpenedLocations.Contains);

    private void OpenAllLocationsRewards() => _rewardManager.OpenEvery(_rewardEntities);

    public void Dispose() => _subscriptions.Dispose();
}
