/*
 * Turns each clue from the find stream into reward openings. The constructor fixes the reward
 * lists, the suspects with motives and the total number of clues, then subscribes; OnFindClue
 * recounts the player's collected clues each time and hands the lists to the reward manager.
 * UpdateAllCluesRewards runs just the every-clue check, for callers outside the stream. Asking for
 * the same reward repeatedly is expected, since the manager ignores those already recorded.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Systems.Rewards;

/// <summary>
/// On every find: the rewards for that very clue, for a number of clues proper collected, for
/// proven motives, and for every clue proper. Items, photos and second copies do not count.
/// </summary>
public sealed class ClueRewardSystem : IClueRewardSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly IRewardManager _rewardManager;
    private readonly IReadOnlyList<IRewardEntity> _rewardEntities;
    private readonly IReadOnlyList<IRewardEntity> _rewardMotivesEntities;
    private readonly IReadOnlyList<ISuspectEntity> _suspectsWithMotives;
    private readonly int _allCluesCount;

    public ClueRewardSystem(
        IGameDataRepository gameDataRepository,
        IPlayerData playerData,
        IClueRepository clueRepository,
        IClueService clueService,
        IRewardManager rewardManager,
        IFindClueStream findClueStream)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
        _clueService = clueService;
        _rewardManager = rewardManager;
        var gameData = gameDataRepository.GetGameData();
        _rewardEntities = gameData.Rewards.Where(r => r.Type == RewardType.FindClue).ToList();
        _rewardMotivesEntities = gameData.Rewards.Where(r => r.Type == RewardType.Motives).ToList();
        _suspectsWithMotives = gameData.Suspects.Where(s => s.Motives is { Count: > 0 }).ToList();
        _allCluesCount = clueRepository.GetAllClues().Count(c => c.IsClue);
        // Subscribed last, so a clue delivered during the subscription itself would find every
        // field set.
        findClueStream.Stream.Subscribe(OnFindClue).AddTo(_subscriptions);
    }

    public void UpdateAllCluesRewards()
    {
        if (CollectedCluesCount() >= _allCluesCount)
            OpenAllCluesRewards();
    }

    private void OnFindClue(IClueEntity clue)
    {
        // Counted from the player record, so the find has to be recorded there before the stream
        // fires, or this clue is missing from the number.
        var collected = CollectedCluesCount();
        _rewardManager.OpenNamed(_rewardEntities, clue.Id);
        _rewardManager.OpenCounted(_rewardEntities, collected);

        OpenMotivesRewards();

        if (collected >= _allCluesCount)
            OpenAllCluesRewards();
    }

    private void OpenMotivesRewards()
    {
        var total = _suspectsWithMotives.Count;
        // A suspect counts once all their motives are found: with motives A and B and only A
        // found, that suspect adds nothing. The list holds only suspects with a non-empty Motives,
        // which permits the ! and keeps All from passing on an empty list.
        var found = _suspectsWithMotives.Count(s => s.Motives!.All(_clueService.IsFound));
        foreach (var reward in _rewardMotivesEntities)
        {
            // Compares Count with the number of proven suspects: with 2 proven, rewards asking for
            // 1 or 2 open and one asking for 3 waits.
            if (!reward.All && reward.Count <= found)
                _rewardManager.OpenReward(reward);
        }

        // A case without motives has nothing to prove: its every-motive rewards wait.
        if (total == 0 || found != total)
            return;
        _rewardManager.OpenEvery(_rewardMotivesEntities);
    }

    private void OpenAllCluesRewards() => _rewardManager.OpenEvery(_rewardEntities);

    /// <summary>Collected lines whose record is a clue proper.</summary>
    private int CollectedCluesCount()
    {
        var count = 0;
        foreach (var holder in _playerData.CollectedClues)
        {
            // A null lookup result fails this pattern too, so a collected id without a record adds
            // nothing.
            if (_clueRepository.GetClueOrDefault(holder.ClueId) is { IsClue: true })
                count++;
        }

        return count;
    }

    public void Dispose() => _subscriptions.Dispose();
}
