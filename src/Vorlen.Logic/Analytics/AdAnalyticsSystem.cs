/*
 * Reports ad shows, earned rewards and ad clicks as analytics events. Each method pairs an event
 * name with its values and passes them to the inherited Send, which builds the property map and
 * hands it to the shared analytics system.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class AdAnalyticsSystem : AnalyticsTopicSystem, IAdAnalyticsSystem
{
    public const string ShowEvent = "Ad.Show";
    public const string RewardEvent = "Ad.Reward";
    public const string ClickedEvent = "Ad.Clicked";
    public const string NetworkKey = "Network";
    public const string BannerKey = "Banner";

    public AdAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    /// <param name="banner">"RewardedVideo", "Interstitial" or "MoveLocationInterstitial".</param>
    public void AdShow(string network, string banner) => Send(ShowEvent, (NetworkKey, network), (BannerKey, banner));

    public void AdRewardEarned(string network) => Send(RewardEvent, NetworkKey, network);

    public void AdClicked(string network) => Send(ClickedEvent, NetworkKey, network);
}
