using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Systems.Money;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Money;

namespace Vorlen.Presenter.Money;

/// <summary>
/// The daily gift popup: the day cards with today's lit. Reactions wait while it is open and
/// resume a frame after it closes.
/// </summary>
public sealed class DailyRewardPresenter : IDailyRewardPresenter
{
    private readonly IReadOnlyList<IDailyRewardPopupView> _popupViews;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly IFrameLoop _frameLoop;

    public DailyRewardPresenter(
        IReadOnlyList<IDailyRewardPopupView> popupViews,
        IReadOnlyList<IDailyRewardPopupCloseButton> closeButtons,
        IShowReactionSystem showReactionSystem,
        IFrameLoop frameLoop)
    {
        _popupViews = popupViews;
        _showReactionSystem = showReactionSystem;
        _frameLoop = frameLoop;
        foreach (var button in closeButtons)
            button.SetOnClickAction(Close);
    }

    public int ElementCount => _popupViews.Count == 0 ? 0 : _popupViews.Min(p => p.ElementViews.Count);

    public void Show(int[] rewards, int currentDay)
    {
        _showReactionSystem.StopSystem();
        if (ElementCount != rewards.Length)
            return;

        foreach (var popup in _popupViews)
        {
            popup.SetActive(true);
            for (var i = 0; i < popup.ElementViews.Count; i++)
            {
                popup.ElementViews[i].SetAmount(rewards[i]);
                popup.ElementViews[i].SetActive(i == currentDay);
            }
        }
    }

    public void Close()
    {
        foreach (var popup in _popupViews)
            popup.SetActive(false);
        // one frame after the frame that delivers the closing tap, whose release must not dismiss a reaction
        _frameLoop.AfterFrames(DailyRewardSystem.ReactionRestartFrames, _showReactionSystem.StartSystem);
    }
}
