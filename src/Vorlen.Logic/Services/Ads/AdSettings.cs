using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Ads;

/// <summary>The advert settings: the network's name for analytics and the unit ids.</summary>
public static class AdSettings
{
    public const string NetworkName = "ads.network";
    public const string RewardedUnit = "ads.rewarded_unit";
    public const string RewardedTestUnit = "ads.rewarded_test_unit";
    public const string InterstitialUnit = "ads.interstitial_unit";
    public const string MoveLocationInterstitialUnit = "ads.move_interstitial_unit";

    public static string Network(IAppSettings settings) => settings.Get(NetworkName, "StandInNetwork");

    /// <summary>The rewarded unit: the network's public test unit in a debug build, ours otherwise.</summary>
    public static string Rewarded(IAppSettings settings)
    {
#if DEBUG
        return settings.Get(RewardedTestUnit, "test-rewarded");
#else
        return settings.Get(RewardedUnit, "vorlen-rewarded");
#endif
    }
}
