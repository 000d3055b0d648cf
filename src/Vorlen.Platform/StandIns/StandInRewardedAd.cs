/*
 * Forwards loads and shows to the shared network and reports their outcome through events in a
 * later frame; a finished load allows a single show.
 */
using Vorlen.Platform.Adverts;

namespace Vorlen.Platform.StandIns;

/// <summary>A stand-in rewarded advert: the reward is earned when the countdown ends; closing earlier forfeits it.</summary>
public sealed class StandInRewardedAd : IRewardedAd
{
    private readonly StandInAdNetwork _network;

    internal StandInRewardedAd(StandInAdNetwork network) => _network = network;

    public bool IsLoaded { get; private set; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? EarnedReward;
    public event Action? Closed;

    public void Load(AdRequest request) =>
        _network.Load(request, interstitial: false, () => { IsLoaded = true; Loaded?.Invoke(); }, reason => FailedToLoad?.Invoke(reason));

    public void Show()
    {
        if (!IsLoaded)
            return;
        IsLoaded = false;
        _network.Show(rewarded: true, () => { }, watched =>
        {
            // With a 5 second countdown, closing after 3 gives false and only Closed is raised;
            // when true, EarnedReward comes before Closed.
            if (watched)
                EarnedReward?.Invoke();
            Closed?.Invoke();
        });
    }
}
