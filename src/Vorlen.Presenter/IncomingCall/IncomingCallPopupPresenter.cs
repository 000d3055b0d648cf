/*
 * Wires the accept and decline buttons of all the popups once, in the constructor, and then treats
 * the popups as one: they get the same text and are shown or hidden together. The shared _shown
 * flag follows the last SetActive call and tells the language callback whether there is a text to
 * rewrite.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.IncomingCall;
using Vorlen.Presenter.Interfaces.IncomingCall;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.IncomingCall;

/// <summary>The call's offer: accepting buys it, declining only closes it; both are reported. A shown offer follows a language change.</summary>
public sealed class IncomingCallPopupPresenter : IIncomingCallPopupPresenter
{
    private readonly IReadOnlyList<IIncomingCallPopup> _popups;
    private readonly IIncomingCallTextService _textService;
    private bool _shown;

    public IncomingCallPopupPresenter(
        IReadOnlyList<IIncomingCallPopup> popups, IIncomingCallTextService textService,
        IIncomingCallAnalyticsSystem analytics, IIncomingCallRewardSystem rewardSystem,
        ILocalizationPresenter localizationPresenter)
    {
        _popups = popups;
        _textService = textService;
        // the presenter lives as long as the game: the subscription is never ended
        localizationPresenter.FollowLanguage(() =>
        {
            // A hidden offer needs no rewrite, since Show fetches the text anew; skipping it also
            // keeps a language change from drawing a test group before any offer was shown.
            if (_shown)
                WriteText();
        });
        foreach (var popup in popups)
        {
            popup.SetOkOnClick(() =>
            {
                // Hides every popup, not just the pressed one, before the answer is reported and
                // the purchase begins.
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
        // Text first, so the popups never appear with an old one.
        WriteText();
        SetActive(true);
    }

    private void WriteText()
    {
        // Fetched once per pass, so all popups carry the same wording.
        var text = _textService.GetIncomingCallOfferText();
        foreach (var popup in _popups)
            popup.SetText(text);
    }

    private void SetActive(bool active)
    {
        _shown = active;
        foreach (var popup in _popups)
            popup.SetActive(active);
    }
}
