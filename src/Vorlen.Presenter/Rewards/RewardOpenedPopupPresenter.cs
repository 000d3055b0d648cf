using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Rewards;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.Presenter.Rewards;

/// <summary>
/// Shows an opened reward in its popup over everything, with reactions held back. Its button
/// closes it; the first reward ever leads on to the daily gift. The popup's texts follow a
/// language change while it is up.
/// </summary>
public sealed class RewardOpenedPopupPresenter : IRewardOpenedPopupPresenter
{
    private readonly IReadOnlyList<IRewardOpenedPopup> _popups;
    private readonly IRewardService _rewardService;
    private readonly IRewardResourceService _rewardResourceService;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly IOpenRewardPopupStream _openRewardPopupStream;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IDailyRewardSystem _dailyRewardSystem;
    private readonly IPlayerData _playerData;
    private readonly IFrameLoop _frameLoop;
    private readonly IExceptionHandler _exceptionHandler;
    private bool _shown;
    private string? _shownRewardId;

    public RewardOpenedPopupPresenter(
        IReadOnlyList<IRewardOpenedPopup> popups,
        IRewardService rewardService,
        IRewardResourceService rewardResourceService,
        IShowReactionSystem showReactionSystem,
        IOpenRewardPopupStream openRewardPopupStream,
        ISoundPresenter soundPresenter,
        IDailyRewardSystem dailyRewardSystem,
        IPlayerData playerData,
        IFrameLoop frameLoop,
        IExceptionHandler exceptionHandler,
        ILocalizationPresenter localizationPresenter)
    {
        _popups = popups;
        _rewardService = rewardService;
        _rewardResourceService = rewardResourceService;
        _showReactionSystem = showReactionSystem;
        _openRewardPopupStream = openRewardPopupStream;
        _soundPresenter = soundPresenter;
        _dailyRewardSystem = dailyRewardSystem;
        _playerData = playerData;
        _frameLoop = frameLoop;
        _exceptionHandler = exceptionHandler;
        // the presenter lives as long as the game: the subscription is never ended
        localizationPresenter.FollowLanguage(() =>
        {
            if (_shown && _shownRewardId != null)
                WriteTexts(_shownRewardId);
        });
    }

    public void HandleOpenReward(string rewardId)
    {
        var icon = LoadIcon(rewardId);
        foreach (var popup in _popups)
            popup.SetRewardIcon(icon);
        WriteTexts(rewardId);
        _shownRewardId = rewardId;

        _showReactionSystem.StopSystem();
        foreach (var popup in _popups)
        {
            popup.SetGetButtonAction(OnGet);
            popup.SetActive(true);
        }

        _shown = true;

        _openRewardPopupStream.OnNext(true);
        _soundPresenter.Play(SoundType.RewardOpened);
    }

    private void WriteTexts(string rewardId)
    {
        var description = _rewardService.GetLocalizedDescription(rewardId);
        var title = _rewardService.GetLocalizedTitle(rewardId);
        foreach (var popup in _popups)
        {
            popup.SetDescription(description);
            popup.SetTitle(title);
        }
    }

    /// <summary>A reward without an icon is still shown, without the picture; the miss is reported.</summary>
    private Picture? LoadIcon(string rewardId)
    {
        try
        {
            return _rewardResourceService.GetRewardIcon(rewardId);
        }
        catch (Exception e)
        {
            _exceptionHandler.Handle(new InvalidOperationException(
                $"Reward '{rewardId}' has no icon at '{_rewardResourceService.GetRewardIconPath(rewardId)}': {e.Message}", e));
            return null;
        }
    }

    private void OnGet()
    {
        foreach (var popup in _popups)
            popup.SetActive(false);
        _shown = false;
        _openRewardPopupStream.OnNext(false);

        // A waiting reward took the popup again: reactions stay held until that one is taken too.
        if (_shown)
            return;

        if (_playerData.Rewards.Count == 1)
            _dailyRewardSystem.RequestFirstReward();
        else
            _frameLoop.AfterFrames(2, _showReactionSystem.StartSystem);
    }
}
