/*
 * Counts play time on the frame loop's fixed steps and keeps one threshold, the play time that
 * must be passed before handlers and save are triggered. The threshold is set at construction,
 * again after a load, and again each time it is passed.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Time;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Time;

/// <summary>
/// Adds every fixed step to the record's play time (in menus too); every 30 seconds of it the
/// play-time handlers are told the total and the record is saved.
/// </summary>
public sealed class TimeSystem : ITimeSystem, IPostGameLoadHandler, IDisposable
{
    public static readonly TimeSpan HandleStep = TimeSpan.FromSeconds(30);

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IReadOnlyList<IPlayTimeChangeHandler> _handlers;
    private TimeSpan _nextHandleTime;

    public TimeSystem(IPlayerData playerData, IFrameLoop frameLoop, ISaveStream saveStream, IReadOnlyList<IPlayTimeChangeHandler> handlers)
    {
        _playerData = playerData;
        _saveStream = saveStream;
        _handlers = handlers;
        _nextHandleTime = playerData.PlayTime + HandleStep;
        frameLoop.OnFixedStep(OnFixedStep).AddTo(_subscriptions);
    }

    /// <summary>
    /// Loading can change the stored play time, so the threshold is measured again from the current
    /// value; an old one could fire at once or much too late.
    /// </summary>
    public void PostGameLoad() => _nextHandleTime = _playerData.PlayTime + HandleStep;

    private void OnFixedStep(double step)
    {
        _playerData.PlayTime += TimeSpan.FromSeconds(step);
        // Reaching the threshold exactly is not enough. From 100 s the threshold is 130 s: a step
        // landing on 130 s returns, and the next one fires.
        if (_playerData.PlayTime <= _nextHandleTime)
            return;

        // Counted from the actual play time, not the old threshold, so one very long step causes a
        // single notification instead of a burst on the following steps.
        _nextHandleTime = _playerData.PlayTime + HandleStep;
        foreach (var handler in _handlers)
            handler.HandleTimeChange(_playerData.PlayTime);
        // Requested after the handlers, so whatever they change in the record is in place by then.
        _saveStream.OnNext();
    }

    public void Dispose() => _subscriptions.Dispose();
}
