/*
 * Runs the rating prompt as a small state machine whose state lives only in which views are
 * active. The constructor wires the yes and no actions, Show enters the like step, and each
 * handler either moves on through ShowStep or ends the prompt through CloseAll. Handlers change
 * the views first and report to analytics afterwards.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.Feedback;
using Vorlen.Logic.Interfaces.Systems.RateApp;
using Vorlen.Presenter.Interfaces.RateApp;

namespace Vorlen.Presenter.RateApp;

/// <summary>
/// The rating prompt's steps: "do you like the game?"; yes leads to the store step (rate us),
/// no to the feedback step (tell us why). Each answer of those two closes the prompt, a yes
/// opening the store page or the feedback mail. Every step shown and every answer is reported.
/// </summary>
public sealed class AndroidRateAppPresenter : IRateAppPresenter
{
    private readonly IReadOnlyList<IRateAppLikeView> _likeViews;
    private readonly IReadOnlyList<IRateAppShopView> _shopViews;
    private readonly IReadOnlyList<IRateAppFeedbackView> _feedbackViews;
    private readonly IReadOnlyList<IRateAppContainerView> _containerViews;
    private readonly IRateAppAnalyticsSystem _analytics;
    private readonly IOpenAndroidStoreSystem _storeSystem;
    private readonly IFeedbackMailSystem _feedbackMailSystem;

    public AndroidRateAppPresenter(
        IReadOnlyList<IRateAppLikeView> likeViews,
        IReadOnlyList<IRateAppShopView> shopViews,
        IReadOnlyList<IRateAppFeedbackView> feedbackViews,
        IReadOnlyList<IRateAppContainerView> containerViews,
        IRateAppAnalyticsSystem analytics,
        IOpenAndroidStoreSystem storeSystem,
        IFeedbackMailSystem feedbackMailSystem)
    {
        _likeViews = likeViews;
        _shopViews = shopViews;
        _feedbackViews = feedbackViews;
        _containerViews = containerViews;
        _analytics = analytics;
        _storeSystem = storeSystem;
        _feedbackMailSystem = feedbackMailSystem;

        // Actions are wired once for the presenter's lifetime, so Show can be called repeatedly
        // without wiring them again.
        foreach (var view in likeViews)
        {
            view.SetYesAction(OnLikeYes);
            view.SetNoAction(OnLikeNo);
        }
        foreach (var view in shopViews)
        {
            view.SetYesAction(OnShopYes);
            view.SetNoAction(OnShopNo);
        }
        foreach (var view in feedbackViews)
        {
            view.SetYesAction(OnFeedbackYes);
            view.SetNoAction(OnFeedbackNo);
        }
    }

    /// <summary>
    /// Starts from the like step whatever was visible before, since ShowStep sets the state of all
    /// three steps.
    /// </summary>
    public void Show()
    {
        ShowStep(like: true, shop: false, feedback: false);
        _analytics.ShowLikePopup();
    }

    private void OnLikeYes()
    {
        // The shop step's showing is reported before the answer that led to it; the no branch
        // keeps the same order, so analytics receives the pair reversed from what the player did.
        ShowStep(like: false, shop: true, feedback: false);
        _analytics.ShowShopPopup();
        _analytics.LikeDecision(true);
    }

    private void OnLikeNo()
    {
        ShowStep(like: false, shop: false, feedback: true);
        _analytics.ShowFeedbackPopup();
        _analytics.LikeDecision(false);
    }

    private void OnShopYes()
    {
        // The prompt is hidden before the store is opened, and the decision is reported last, so
        // an exception from Open would leave the prompt closed and the answer unreported.
        CloseAll();
        _storeSystem.Open();
        _analytics.ShopDecision(true);
    }

    private void OnShopNo()
    {
        CloseAll();
        _analytics.ShopDecision(false);
    }

    private void OnFeedbackYes()
    {
        // Same order as the store answer: hide, open the mail, then report.
        CloseAll();
        _feedbackMailSystem.OpenFeedbackMail();
        _analytics.FeedbackDecision(true);
    }

    private void OnFeedbackNo()
    {
        CloseAll();
        _analytics.FeedbackDecision(false);
    }

    /// <summary>
    /// Callers pass true for exactly one step; the flags drive the views directly, so two true
    /// flags would show two steps at once.
    /// </summary>
    private void ShowStep(bool like, bool shop, bool feedback)
    {
        foreach (var view in _likeViews)
            view.SetActive(like);
        foreach (var view in _shopViews)
            view.SetActive(shop);
        foreach (var view in _feedbackViews)
            view.SetActive(feedback);
        // The containers are shared by the steps, so they are switched on whichever step is chosen
        // and go off only in CloseAll.
        foreach (var view in _containerViews)
            view.SetActive(true);
    }

    /// <summary>
    /// Clears the steps as well as the containers, so no step is left active inside a hidden
    /// container.
    /// </summary>
    private void CloseAll()
    {
        foreach (var view in _likeViews)
            view.SetActive(false);
        foreach (var view in _shopViews)
            view.SetActive(false);
        foreach (var view in _feedbackViews)
            view.SetActive(false);
        foreach (var view in _containerViews)
            view.SetActive(false);
    }
}
