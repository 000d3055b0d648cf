using Vorlen.Platform.Adverts;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.StandIns;

/// <summary>
/// The advert network of a machine that has none. It starts and loads after a moment; a shown
/// advert is one of our own posters filling the window (<see cref="StandInAdvertOverlay"/>).
/// Every request's extras are kept in <see cref="Requests"/>. Events come in a later frame of the
/// main loop, never inside the call that caused them.
/// </summary>
public sealed class StandInAdNetwork : IAdNetwork
{
    private readonly Scene _scene;
    private readonly IFrameLoop _loop;
    private readonly IAppSettings _settings;
    private readonly IRandomSource _random;
    private readonly Func<string> _language;
    private readonly List<AdRequest> _requests = [];
    private readonly Func<string, string> _text;

    /// <param name="text">The player's text of a dictionary key, for the posters' words; none: the keys stay unread and the posters wordless.</param>
    /// <param name="language">The player's language by name ("English", "Russian"), for the countdown; English when not given.</param>
    public StandInAdNetwork(Scene scene, IFrameLoop loop, IAppSettings settings, IRandomSource random, Func<string, string>? text = null, Func<string>? language = null)
    {
        _text = text ?? (_ => "");
        _scene = scene;
        _loop = loop;
        _settings = settings;
        _random = random;
        _language = language ?? (() => "English");
    }

    /// <summary>Every request loaded so far, oldest first (rewarded and interstitial alike).</summary>
    public IReadOnlyList<AdRequest> Requests => _requests;

    /// <summary>The advert on screen; null when none is.</summary>
    public StandInAdvertOverlay? Showing { get; private set; }

    public void Initialize(Action completed) => Later(StandInSettings.IsInstant(_settings) ? 0 : 0.5, completed);

    public IRewardedAd CreateRewarded(string unitId) => new StandInRewardedAd(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new StandInInterstitialAd(this);

    /// <summary>The back key while an advert is on screen: it closes it where it may be closed, and never reaches the game.</summary>
    public bool TakeBack()
    {
        if (Showing is null)
            return false;
        Showing.CloseIfAllowed();
        return true;
    }

    /// <summary>Answers a load: true when it loads, after the load delay.</summary>
    internal void Load(AdRequest request, bool interstitial, Action loaded, Action<string> failed)
    {
        _requests.Add(request);
        var outcome = _settings.Get(StandInSettings.AdsLoad, "loads");
        if (outcome == "never" || (interstitial && _settings.Get(StandInSettings.AdsInterstitials, "on") == "off"))
            return;
        Later(StandInSettings.Seconds(_settings, StandInSettings.AdsLoadDelay, 2), () =>
        {
            if (outcome == "fails")
                failed("NoFill");
            else
                loaded();
        });
    }

    /// <summary>Shows a poster; <paramref name="ended"/> hears whether the countdown ran out before it closed.</summary>
    internal void Show(bool rewarded, Action opened, Action<bool> ended)
    {
        _loop.NextFrame(opened);
        var how = _settings.Get(StandInSettings.AdsShow, "countdown");
        if (how is "watched" or "closed")
        {
            _loop.NextFrame(() => ended(how == "watched"));
            return;
        }
        var seconds = StandInSettings.Seconds(_settings, StandInSettings.AdsCountdown, 5);
        Showing = new StandInAdvertOverlay(_scene, _loop, _random.Range(1, StandInAdvertOverlay.PosterCount + 1), seconds, !rewarded, _text, _language, watched =>
        {
            Showing = null;
            _loop.NextFrame(() => ended(watched));
        });
    }

    internal void Later(double seconds, Action action)
    {
        if (seconds <= 0)
            _loop.NextFrame(action);
        else
            _loop.After(seconds, action);
    }
}
