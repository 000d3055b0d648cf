/*
 * Keeps the player's reward list and decides when each opened reward reaches the handlers.
 * OpenReward records and pays first, then either calls the handlers or queues the id, depending on
 * the popup flag that OnPopupStatus sets from the popup stream. Each closing of the popup releases
 * one queued id.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Systems.Rewards;

/// <summary>
/// Opens each reward once: records it, pays its coins at once, and announces it, or keeps it
/// waiting while the reward popup is on screen; closing the popup shows the oldest waiting one.
/// </summary>
public sealed class RewardManager : IRewardManager, IDisposable
{
    public const int RewardMoney = 15;

    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// Ids waiting here are already recorded and paid; only their showing is pending.
    /// </summary>
    private readonly Queue<string> _openedRewards = new();
    private readonly IPlayerData _playerData;
    private readonly IMoneyManager _moneyManager;
    private readonly ISaveStream _saveStream;
    private readonly IReadOnlyList<IOpenRewardHandler> _openRewardHandlers;
    private bool _popupOpened;

    public RewardManager(
        IPlayerData playerData,
        IMoneyManager moneyManager,
        ISaveStream saveStream,
        IOpenRewardPopupStream openRewardPopupStream,
        IReadOnlyList<IOpenRewardHandler> openRewardHandlers)
    {
        _playerData = playerData;
        _moneyManager = moneyManager;
        _saveStream = saveStream;
        _openRewardHandlers = openRewardHandlers;
        openRewardPopupStream.Subscribe(OnPopupStatus).AddTo(_subscriptions);
    }

    /// <summary>Rewards opened while the popup was showing, oldest first.</summary>
    public IReadOnlyCollection<string> Waiting => _openedRewards;

    public void OpenReward(IRewardEntity rewardEntity)
    {
        // The record is the once-only guard: the reward systems ask again for rewards already
        // reached, and a repeat must neither pay nor announce.
        if (_playerData.Rewards.Contains(rewardEntity.Id))
            return;

        _playerData.Rewards.Add(rewardEntity.Id);
        if (rewardEntity.WithCoins)
            _moneyManager.Add(RewardMoney);

        if (_popupOpened)
            _openedRewards.Enqueue(rewardEntity.Id);
        else
            ShowReward(rewardEntity.Id);
        _saveStream.OnNext();
    }

    private void OnPopupStatus(bool opened)
    {
        // Set before showing: if a handler reopens the popup and the stream reports it during the
        // call below, that newer true must not be overwritten. With two ids waiting, the first
        // close shows the older and leaves one.
        _popupOpened = opened;
        if (!opened && _openedRewards.Count > 0)
            ShowReward(_openedRewards.Dequeue());
    }

    private void ShowReward(string rewardId)
    {
        foreach (var handler in _openRewardHandlers)
            handler.HandleOpenReward(rewardId);
    }

    public void Dispose() => _subscriptions.Dispose();
}
