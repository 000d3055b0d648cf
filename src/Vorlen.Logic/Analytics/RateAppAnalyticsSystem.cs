/*
 * Reports the rate-app popups: like, feedback and shop. Each popup has one event for being shown
 * and one for the player's decision, and errors of the Android review go out as a separate event
 * with a reason. No state links a decision to its popup, so the caller must report both, in order.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class RateAppAnalyticsSystem : AnalyticsTopicSystem, IRateAppAnalyticsSystem
{
    public const string LikeShowEvent = "RateApp.Like.Show";
    public const string LikeDecisionEvent = "RateApp.Like.Decision";
    public const string FeedbackShowEvent = "RateApp.Feedback.Show";
    public const string FeedbackDecisionEvent = "RateApp.Feedback.Decision";
    public const string ShopShowEvent = "RateApp.Shop.Show";
    public const string ShopDecisionEvent = "RateApp.Shop.Decision";
    public const string AndroidReviewErrorEvent = "RateApp.AndroidReview.Error";
    public const string DecisionKey = "Decision";
    public const string ReasonKey = "Reason";

    public RateAppAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void ShowLikePopup() => Send(LikeShowEvent);

    /// <summary>
    /// Format turns the decision into "True" or "False", so a refusal is sent as an event of its
    /// own and differs from a popup with no decision reported.
    /// </summary>
    public void LikeDecision(bool decision) => Send(LikeDecisionEvent, DecisionKey, Format(decision));

    public void ShowFeedbackPopup() => Send(FeedbackShowEvent);

    public void FeedbackDecision(bool decision) => Send(FeedbackDecisionEvent, DecisionKey, Format(decision));

    public void ShowShopPopup() => Send(ShopShowEvent);

    public void ShopDecision(bool decision) => Send(ShopDecisionEvent, DecisionKey, Format(decision));

    public void AndroidReviewError(string error) => Send(AndroidReviewErrorEvent, ReasonKey, error);
}
