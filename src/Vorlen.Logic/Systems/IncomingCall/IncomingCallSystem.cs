/*
 * Shows an incoming call to a player who has gone a while without a find. A session start or a
 * find sets a deadline on the game clock; on each frame Tick compares the clock with it and, if
 * the other conditions agree, shows the call, writes the earliest time of the next one to the
 * player's data and requests a save.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.IncomingCall;
using Vorlen.Logic.Interfaces.Systems.IncomingCall;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.IncomingCall;

/// <summary>
/// Rings after 90 seconds of play on a screen (not in a menu) without a find, at most once every 12 hours (counted
/// from the ring): the idle time on the game clock, the spacing on the device's date in the record.
/// </summary>
public sealed class IncomingCallSystem : ISessionStartHandler, IDisposable
{
    public const double DelaySeconds = 90;
    public static readonly TimeSpan NextDate = TimeSpan.FromHours(12);

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IGameClock _clock;
    private readonly ILocalDateTime _dateTime;
    private readonly IIncomingCallService _incomingCallService;
    private readonly IIncomingCallPresenter _incomingCallPresenter;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IMenuManager _menuManager;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    /// <summary>
    /// The maximum value keeps Tick from ringing until a session start or a find sets a real
    /// deadline.
    /// </summary>
    private double _nextTime = double.MaxValue;

    public IncomingCallSystem(
        IFrameLoop loop, IGameClock clock, ILocalDateTime dateTime, IFindClueStream findClueStream,
        IIncomingCallService incomingCallService, IIncomingCallPresenter incomingCallPresenter,
        IOpenedScreenContainer openedScreenContainer, IMenuManager menuManager, IPlayerData playerData, ISaveStream saveStream)
    {
        _clock = clock;
        _dateTime = dateTime;
        _incomingCallService = incomingCallService;
        _incomingCallPresenter = incomingCallPresenter;
        _openedScreenContainer = openedScreenContainer;
        _menuManager = menuManager;
        _playerData = playerData;
        _saveStream = saveStream;
        findClueStream.Stream.Subscribe(_ => Restart()).AddTo(_subscriptions);
        loop.OnFrame(_ => Tick()).AddTo(_subscriptions);
    }

    public void HandleSessionStart(int sessionNumber) => Restart();

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// Replaces the deadline rather than extending it: at clock time 200 it becomes 290, whatever
    /// it was before.
    /// </summary>
    private void Restart() => _nextTime = _clock.Time + DelaySeconds;

    private void Tick()
    {
        // A passed deadline stays passed while another condition blocks the call, so it rings on
        // the first frame when all of them agree, for example on leaving a menu, without a fresh
        // 90 seconds.
        if (_clock.Time < _nextTime
            || !_incomingCallService.CheckCallAvailability()
            || _incomingCallPresenter.CurrentShowStatus
            || _openedScreenContainer.CurrentScreen.Value is null
            || _menuManager.CurrentMenu != MenuViewConstants.ScreensMenuView)
            return;
        _incomingCallPresenter.Show();
        // The deadline is not moved after a ring, so the spacing rests on this date: a ring at
        // 20:00 sets 08:00 the next day. The save request that follows lets it outlast a restart.
        _playerData.NextIncomingCallTime = _dateTime.Now + NextDate;
        _saveStream.OnNext();
    }
}
