/*
 * Reports the like, feedback and shop popups, pairing each showing with a yes-or-no decision.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IRateAppAnalyticsSystem
{
    void ShowLikePopup();
    void LikeDecision(bool decision);
    void ShowFeedbackPopup();
    void FeedbackDecision(bool decision);
    void ShowShopPopup();
    void ShopDecision(bool decision);
    /// <summary>
    /// Stands outside those pairs, carrying only error text.
    /// </summary>
    void AndroidReviewError(string error);
}
