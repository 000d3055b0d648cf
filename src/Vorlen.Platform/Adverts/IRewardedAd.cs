namespace Vorlen.Platform.Adverts;

/// <summary>A rewarded advert of the network. Its events may come from any thread.</summary>
public interface IRewardedAd
{
    bool IsLoaded { get; }

    event Action Loaded;
    event Action<string> FailedToLoad;

    /// <summary>The player watched long enough: zero or one time per show, before <see cref="Closed"/>.</summary>
    event Action EarnedReward;

    event Action Closed;

    void Load(AdRequest request);

    void Show();
}
