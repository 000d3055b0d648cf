/*
 * Gives the shared interstitial base what is particular to this advert: its banner name and its
 * unit, which is read from the settings during construction, with a default value passed along for
 * that setting.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Services.Ads;
using Vorlen.Platform.Adverts;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Locations;

/// <summary>The interstitial of some moves into a location.</summary>
public sealed class MoveLocationInterstitialAdService : InterstitialAdServiceBase, IMoveLocationInterstitialAdService
{
    public const string AdBanner = "MoveLocationInterstitial";

    public MoveLocationInterstitialAdService(IAdNetwork network, IFrameLoop loop, IAdAnalyticsSystem analytics, IAppSettings settings)
        : base(network, loop, analytics, settings, settings.Get(AdSettings.MoveLocationInterstitialUnit, "vorlen-move-interstitial"), AdBanner)
    {
    }
}
