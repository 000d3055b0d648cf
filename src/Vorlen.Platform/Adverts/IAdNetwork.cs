namespace Vorlen.Platform.Adverts;

/// <summary>The advertising network of the platform.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; <paramref name="completed"/> runs once when it is up.</summary>
    void Initialize(Action completed);

    IRewardedAd CreateRewarded(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);
}
