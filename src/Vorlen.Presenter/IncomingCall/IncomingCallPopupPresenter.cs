using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.IncomingCall;
using Vorlen.Presenter.Interfaces.IncomingCall;

namespace Vorlen.Presenter.IncomingCall;

/// <summary>The call's offer: accepting buys it, declining only closes it; both are reported.</summary>
public sealed class IncomingCallPopupPresenter : IIncomingCallPopupPresenter
{
    private readonly IReadOnlyList<IIncomingCallPopup> _popups;
    private readonly IIncomingCallTextService _textService;

    public IncomingCallPopupPresenter(
        IReadOnlyList<IIncomingCallPopup> popups, IIncomingCallTextService textService,
        IIncomingCallAnalyticsSystem analytics, IIncomingCallRewardSystem rewardSystem)
    {
        _popups = popups;
        _textService = textService;
        foreach (var popup in popups)
        {
            popup.SetOkOnClick(() =>
            {
                SetActive(false);
                analytics.Answer(true);
                rewardSystem.InitiateReward();
            });
            popup.SetCancelOnClick(() =>
            {
                SetActive(false);
                analytics.Answer(false);
            });
        }
    }

    public void Show()
    {
        var text = _textService.GetIncomingCallOfferText();
        foreach (var popup in _popups)
            popup.SetText(text);
        SetActive(true);
    }

    private void SetActive(bool active)
    {
        foreach (var popup in _popups)
            popup.SetActive(active);
    }
}
