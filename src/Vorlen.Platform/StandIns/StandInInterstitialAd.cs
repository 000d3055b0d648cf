/*
 * Forwards loads and shows to the shared network and raises events from its callbacks, which
 * arrive in a later frame; each show uses up the finished load.
 */
using Vorlen.Platform.Adverts;

namespace Vorlen.Platform.StandIns;

/// <summary>A stand-in interstitial: closable once its countdown ends.</summary>
public sealed class StandInInterstitialAd : IInterstitialAd
{
    private readonly StandInAdNetwork _network;
    private bool _destroyed;

    internal StandInInterstitialAd(StandInAdNetwork network) => _network = network;

    public bool IsLoaded { get; private set; }

    public event Action? Loaded;
    public event Action? Opening;

    /// <summary>
    /// A failed load raises no event and leaves IsLoaded as it was.
    /// </summary>
    public void Load(AdRequest request) => _network.Load(request, interstitial: true, () =>
    {
        // Destroy does not cancel a pending load, so its late callback must stop here or IsLoaded
        // would turn true again.
        if (_destroyed)
            return;
        IsLoaded = true;
        Loaded?.Invoke();
    }, _ => { });

    public void Show()
    {
        if (!IsLoaded || _destroyed)
            return;
        IsLoaded = false;
        _network.Show(rewarded: false, () => Opening?.Invoke(), _ => { });
    }

    public void Destroy()
    {
        _destroyed = true;
        IsLoaded = false;
    }
}
