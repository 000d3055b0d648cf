namespace Vorlen.Platform.Adverts;

/// <summary>The advert network of a host that binds none: it never starts, so no advert loads.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    public void Initialize(Action completed)
    {
    }

    public IRewardedAd CreateRewarded(string unitId) => throw new InvalidOperationException("There is no advert network.");

    public IInterstitialAd CreateInterstitial(string unitId) => throw new InvalidOperationException("There is no advert network.");
}
