using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Money;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Money;

/// <summary>
/// The daily gift: 25, 50, 75 coins by streak day, looked at after each load of a save and when
/// the player's first reward closes. A popup that cannot show the three days pays nothing.
/// </summary>
public sealed class DailyRewardSystem : IDailyRewardSystem
{
    /// <summary>Frames from a tap until reactions resume: the tap's own frame, then one more.</summary>
    public const int ReactionRestartFrames = 2;

    private readonly int[] _rewards = [25, 50, 75];
    private readonly IPlayerData _playerData;
    private readonly IDailyRewardService _dailyRewardService;
    private readonly IDailyRewardPresenter _dailyRewardPresenter;
    private readonly IMoneyManager _moneyManager;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly IFrameLoop _frameLoop;
    private readonly ISaveStream _saveStream;
    private readonly ILog _log;

    public DailyRewardSystem(
        IPlayerData playerData,
        IDailyRewardService dailyRewardService,
        IDailyRewardPresenter dailyRewardPresenter,
        IMoneyManager moneyManager,
        IShowReactionSystem showReactionSystem,
        IFrameLoop frameLoop,
        ISaveStream saveStream,
        ILog log)
    {
        _playerData = playerData;
        _dailyRewardService = dailyRewardService;
        _dailyRewardPresenter = dailyRewardPresenter;
        _moneyManager = moneyManager;
        _showReactionSystem = showReactionSystem;
        _frameLoop = frameLoop;
        _saveStream = saveStream;
        _log = log;
    }

    /// <summary>The amounts by streak day.</summary>
    public IReadOnlyList<int> Rewards => _rewards;

    public void PostGameLoad() => GetReward();

    public void RequestFirstReward()
    {
        if (_playerData.Rewards.Count == 1)
            GetReward();
        else
            RestartReactionsNextFrame();
    }

    private void GetReward()
    {
        if (!_dailyRewardService.CheckTime())
        {
            RestartReactionsNextFrame();
            return;
        }

        var elementCount = _dailyRewardPresenter.ElementCount;
        if (elementCount != _rewards.Length)
        {
            _log.Error($"The daily reward popup has {elementCount} day elements for {_rewards.Length} amounts; no daily reward is given.");
            RestartReactionsNextFrame();
            return;
        }

        var continuing = _dailyRewardService.CheckDayIncrement();
        if (!continuing)
            _playerData.DailyRewardDay = 0;

        _moneyManager.Add(_rewards[Math.Min(_playerData.DailyRewardDay, _rewards.Length - 1)]);
        _dailyRewardPresenter.Show(_rewards, _playerData.DailyRewardDay);
        if (continuing)
            _playerData.DailyRewardDay = _dailyRewardService.IncrementDay();
        _playerData.DailyRewardNextDate = _dailyRewardService.GetNextDate();
        _saveStream.OnNext();
    }

    /// <summary>
    /// Reactions resume one frame after the frame that sees the tap that led here, so the release of
    /// that tap does not also dismiss the reaction underneath (a tap reaches the scene before the
    /// frame's deferred work, so that is two frames on from now).
    /// </summary>
    private void RestartReactionsNextFrame() => _frameLoop.AfterFrames(ReactionRestartFrames, _showReactionSystem.StartSystem);
}
