/*
 * Gives the shared base class the launch advert's unit id, read from settings with a fallback, and
 * its banner name; loading, showing and reporting happen in the base.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Services.Ads;
using Vorlen.Platform.Adverts;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Ads;

/// <summary>The launch interstitial.</summary>
public sealed class InterstitialAdService : InterstitialAdServiceBase, IInterstitialAdService
{
    /// <summary>
    /// Passed to analytics as the banner when the advert opens.
    /// </summary>
    public const string AdBanner = "Interstitial";

    public InterstitialAdService(IAdNetwork network, IFrameLoop loop, IAdAnalyticsSystem analytics, IAppSettings settings)
        : base(network, loop, analytics, settings, settings.Get(AdSettings.InterstitialUnit, "vorlen-interstitial"), AdBanner)
    {
    }
}
