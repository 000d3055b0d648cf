/*
 * Pushes reward state and localized text into the achievement views, once from the constructor and
 * again when a handler is called. Lit state comes from the player's Rewards, matched by element
 * id, while texts come from the reward service, so the two refresh independently.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Services.Rewards;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.Presenter.Rewards;

/// <summary>
/// The achievement list: an entry is lit exactly while its reward is open, and shows the bold
/// title over the description in the current language.
/// </summary>
public sealed class AchievementListPresenter : IAchievementListPresenter
{
    public const string AchievementTextFormat = "<b>{0}</b>\r\n{1}";

    private readonly IReadOnlyList<IAchievementElementView> _elementViews;
    private readonly IPlayerData _playerData;
    private readonly IRewardService _rewardService;

    public AchievementListPresenter(
        IReadOnlyList<IAchievementElementView> elementViews, IPlayerData playerData, IRewardService rewardService)
    {
        _elementViews = elementViews;
        _playerData = playerData;
        _rewardService = rewardService;
        UpdateActive();
        UpdateTexts();
    }

    /// <summary>
    /// Lights the first entry with this id without consulting Rewards; an id that no entry carries
    /// is ignored.
    /// </summary>
    public void HandleOpenReward(string rewardId) =>
        _elementViews.FirstOrDefault(e => e.Id == rewardId)?.SetActive(true);

    /// <summary>
    /// Sets every entry on or off, so one lit before the load goes dark if the loaded rewards lack
    /// it.
    /// </summary>
    public void PostGameLoad() => UpdateActive();

    public void ChangeLanguageHandle() => UpdateTexts();

    private void UpdateActive()
    {
        foreach (var element in _elementViews)
            element.SetActive(_playerData.Rewards.Contains(element.Id));
    }

    private void UpdateTexts()
    {
        foreach (var element in _elementViews)
        {
            element.SetText(string.Format(
                AchievementTextFormat,
                _rewardService.GetLocalizedTitle(element.Id),
                _rewardService.GetLocalizedDescription(element.Id)));
        }
    }
}
