using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.Hints;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Hints;

/// <summary>
/// After a quiet minute (from the program's start, or from the last find) the hint light comes
/// on. A find while it is lit only switches it off; a press of a hint button while it is lit
/// switches it off and counts one use. Uses are counted apart for players below 24 coins and the
/// others; once the count in use reaches three, the light waits no more. Light and wait live in
/// memory: a restart begins dark, with a fresh minute.
/// </summary>
public sealed class HintLightSystem : IHintLightSystem, IDisposable
{
    public const string ActionNameWithMoney = ActionNames.HintLightShowWithMoney;
    public const string ActionNameWithoutMoney = ActionNames.HintLightShowWithoutMoney;
    public const int MaxShowAmount = ActionNames.HintLightShowLimit;
    public const int MoneyThreshold = 24;
    public static readonly TimeSpan Delay = TimeSpan.FromMinutes(1);

    private readonly CompositeDisposable _subscriptions = new();
    private readonly SerialDisposable _timer = new();
    private readonly IHintLightStatusStream _statusStream;
    private readonly IFindClueStream _findClueStream;
    private readonly IActionCounterSystem _actionCounter;
    private readonly IHintLightAnalyticsSystem _analytics;
    private readonly IPlayerData _playerData;
    private readonly IFrameLoop _frameLoop;
    private bool _started;

    public HintLightSystem(
        IHintLightStatusStream statusStream,
        IFindClueStream findClueStream,
        IActionCounterSystem actionCounter,
        IHintLightAnalyticsSystem analytics,
        IPlayerData playerData,
        IFrameLoop frameLoop)
    {
        _statusStream = statusStream;
        _findClueStream = findClueStream;
        _actionCounter = actionCounter;
        _analytics = analytics;
        _playerData = playerData;
        _frameLoop = frameLoop;
        _timer.AddTo(_subscriptions);
    }

    /// <summary>The counter of the player's coin band.</summary>
    public string CurrentActionName => _playerData.Money < MoneyThreshold ? ActionNameWithoutMoney : ActionNameWithMoney;

    public void HandleSessionStart(int sessionNumber)
    {
        StartTimer();
        if (_started)
            return;
        _started = true;
        _findClueStream.Stream.Subscribe(_ => StartTimer()).AddTo(_subscriptions);
    }

    public void IncrementAction()
    {
        if (!_statusStream.Value)
            return;
        _statusStream.OnNext(false);
        // Saved with the purchase that follows the press.
        _actionCounter.Increment(CurrentActionName);
    }

    private void StartTimer()
    {
        if (_statusStream.Value)
        {
            _statusStream.OnNext(false);
            return;
        }

        if (_actionCounter.GetCount(CurrentActionName) >= MaxShowAmount)
            return;

        _timer.Disposable = _frameLoop.After(Delay.TotalSeconds, LightUp);
    }

    private void LightUp()
    {
        _analytics.ShowHintLight();
        _statusStream.OnNext(true);
    }

    public void Dispose() => _subscriptions.Dispose();
}
