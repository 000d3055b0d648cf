/*
 * Keeps one rewarded advert at hand and runs the caller's callback when the network reports a
 * reward. The constructor queues the network's initialisation, whose completion queues
 * CreateAndLoad; that wires a new advert to the handlers, and OnClosed calls it again for the next
 * one. Show stores the callback, OnEarnedReward takes it and OnClosed drops it, so a reward is
 * paid only if it is handled before the close.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Services.Ads;
using Vorlen.Platform.Adverts;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Ads;

/// <summary>
/// The rewarded advert cycle: load, loaded, show, closed, load again. Every network callback is
/// handled in the next frame of the main loop, wherever it came from. A failed load is not retried;
/// no rewarded advert is offered again until one is closed.
/// </summary>
public sealed class RewardedAdService : IAdService
{
    public const string Banner = "RewardedVideo";
    public const string NonPersonalizedKey = "npa";

    private readonly ReactiveProperty<bool> _isLoaded = new(false);
    private readonly IAdNetwork _network;
    private readonly IFrameLoop _loop;
    private readonly IPlayerData _playerData;
    private readonly IAdAnalyticsSystem _analytics;
    private readonly IAppSettings _settings;
    private readonly ILog _log;
    private IRewardedAd? _advert;
    private Action? _successCallback;

    public RewardedAdService(
        IAdNetwork network, IFrameLoop loop, IPlayerData playerData, IAdAnalyticsSystem analytics, IAppSettings settings, ILog log)
    {
        _network = network;
        _loop = loop;
        _playerData = playerData;
        _analytics = analytics;
        _settings = settings;
        _log = log;
        NetworkName = AdSettings.Network(settings);
        loop.NextFrame(() => network.Initialize(() => loop.NextFrame(CreateAndLoad)));
    }

    public string NetworkName { get; }

    public IReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    public void Show(Action successCallback)
    {
        _successCallback = successCallback;
        // Asks the advert itself, since _isLoaded follows a frame later. With no advert ready the
        // callback is dropped without being called.
        if (_advert is { IsLoaded: true })
        {
            _analytics.AdShow(NetworkName, Banner);
            _advert.Show();
        }
        else
        {
            _successCallback = null;
        }
    }

    private void CreateAndLoad()
    {
        var unit = AdSettings.Rewarded(_settings);
        _log.Debug("adUnit: " + unit);
        var advert = _network.CreateRewarded(unit);
        // The handlers are attached before Load, so no event of this load can be missed.
        advert.Loaded += () => _loop.NextFrame(OnLoaded);
        advert.FailedToLoad += reason => _loop.NextFrame(() => _log.Debug("The rewarded advert did not load: " + reason));
        advert.EarnedReward += () => _loop.NextFrame(OnEarnedReward);
        advert.Closed += () => _loop.NextFrame(OnClosed);
        _advert = advert;
        var extras = new Dictionary<string, string>();
        if (!_playerData.PersonalizedAds)
            extras[NonPersonalizedKey] = "1";
        advert.Load(new AdRequest(extras));
    }

    private void OnLoaded()
    {
        // Dropping to false first gives a load that arrives while the flag is already true its own
        // false-to-true change.
        if (_isLoaded.Value)
            _isLoaded.Value = false;
        _isLoaded.Value = true;
    }

    private void OnEarnedReward()
    {
        // Cleared before the call, so a repeated reward event pays nothing and a callback that
        // calls Show again keeps its new callback.
        var callback = _successCallback;
        _successCallback = null;
        callback?.Invoke();
        _analytics.AdRewardEarned(NetworkName);
    }

    private void OnClosed()
    {
        // After a close without a reward, the old callback must not be paid by the next advert.
        _successCallback = null;
        _isLoaded.Value = false;
        CreateAndLoad();
    }
}
