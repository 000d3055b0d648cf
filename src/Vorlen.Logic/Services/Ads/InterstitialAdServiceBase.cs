/*
 * The constructor schedules the network's initialization, whose callback leads to Create, which
 * builds the advert, attaches its handlers and loads it. Loading sets IsLoaded, which observers
 * can wait for before calling Show. Showing clears the flag, and nothing here requests another
 * advert.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Platform.Adverts;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Ads;

/// <summary>
/// One interstitial per run: created and loaded at start with a plain request, shown at most once.
/// The network's callbacks are handled in the next frame of the main loop.
/// </summary>
public abstract class InterstitialAdServiceBase
{
    private readonly ReactiveProperty<bool> _isLoaded = new(false);
    private readonly IAdNetwork _network;
    private readonly IFrameLoop _loop;
    private readonly IAdAnalyticsSystem _analytics;
    private readonly string _unitId;
    private readonly string _banner;
    private IInterstitialAd? _advert;

    protected InterstitialAdServiceBase(
        IAdNetwork network, IFrameLoop loop, IAdAnalyticsSystem analytics, IAppSettings settings, string unitId, string banner)
    {
        _network = network;
        _loop = loop;
        _analytics = analytics;
        _unitId = unitId;
        _banner = banner;
        AdNetwork = AdSettings.Network(settings);
        // The first hop keeps initialization out of the constructor; the second brings the
        // network's callback back to the main loop before the advert is created.
        loop.NextFrame(() => network.Initialize(() => loop.NextFrame(Create)));
    }

    public string AdNetwork { get; }

    public IReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    public void Show()
    {
        // Covers both an advert not yet created and one not loaded. It asks the advert itself,
        // because _isLoaded follows a frame later.
        if (_advert is not { IsLoaded: true })
            return;
        _advert.Show();
        _isLoaded.Value = false;
    }

    private void Create()
    {
        _advert?.Destroy();
        var advert = _network.CreateInterstitial(_unitId);
        // The handlers are attached before Load below, so even an advert that loads at once is
        // noticed.
        advert.Loaded += () => _loop.NextFrame(() => _isLoaded.Value = true);
        advert.Opening += () => _loop.NextFrame(() => _analytics.AdShow(AdNetwork, _banner));
        _advert = advert;
        advert.Load(AdRequest.Plain);
    }
}
