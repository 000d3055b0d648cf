using System.Collections.Concurrent;

namespace Vorlen.Platform.Services;

/// <summary>
/// The main-thread frame loop and the game clock. The host calls <see cref="RunFrame"/> once
/// per drawn frame; each frame runs, in this order:
/// <list type="number">
/// <item>the work posted from other threads (<see cref="Post"/>), in posting order;</item>
/// <item>the deferred actions due in this frame (<see cref="NextFrame"/>, <see cref="AfterFrames"/>);</item>
/// <item>the clock advances by the frame's delta time;</item>
/// <item>fixed steps, as many as the accumulated time holds;</item>
/// <item>per-frame ticks;</item>
/// <item>the timers due by the new clock time, earliest first.</item>
/// </list>
/// Frame 0 is the start-up (before the first <see cref="RunFrame"/>); work registered during
/// frame N never runs before frame N+1. A tick added during a pass is first called in the next
/// pass; one removed during a pass is not called again, even later in that pass. An exception
/// thrown by a callback propagates to the host, unless <see cref="ErrorHandler"/> is set: then it
/// is handed there and the frame goes on with the next callback, so one failing tick or timer
/// neither stops the others nor loses the timers due with it.
/// </summary>
public sealed class FrameLoop : IFrameLoop, IGameClock, IMainThreadQueue
{
    /// <summary>Guards the accumulator against rounding: 0.1 s must hold exactly five 0.02 s steps.</summary>
    private const double StepTolerance = 1e-9;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Subscription<Action<double>>> _frameTicks = new();
    private readonly List<Subscription<Action<double>>> _fixedTicks = new();
    private readonly List<(long Frame, Action Action)> _deferred = new();
    private readonly PriorityQueue<Timer, (double Due, long Order)> _timers = new();
    private long _timerOrder;
    private double _accumulator;

    public FrameLoop(double fixedStep = 0.02)
    {
        if (!(fixedStep > 0) || double.IsInfinity(fixedStep))
            throw new ArgumentOutOfRangeException(nameof(fixedStep), fixedStep, "The fixed step must be a positive number of seconds.");
        FixedStep = fixedStep;
    }

    public long FrameNumber { get; private set; }

    public double FixedStep { get; }

    /// <summary>Seconds of game time since launch: the sum of every frame's delta time.</summary>
    public double Time { get; private set; }

    /// <summary>Delta time of the frame being run (0 before the first frame).</summary>
    public double DeltaTime { get; private set; }

    /// <summary>True while <see cref="RunFrame"/> is running.</summary>
    public bool InFrame { get; private set; }

    /// <summary>
    /// When set, an exception thrown by a posted action, a deferred action, a fixed step, a tick or
    /// a timer is handed here and the frame goes on; when null it propagates out of <see cref="RunFrame"/>.
    /// </summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>Timers scheduled and not yet fired or cancelled.</summary>
    public int PendingTimers => _timers.Count;

    public IDisposable OnFrame(Action<double> tick) => Add(_frameTicks, tick);

    public IDisposable OnFixedStep(Action<double> step) => Add(_fixedTicks, step);

    public void NextFrame(Action action) => AfterFrames(1, action);

    public void AfterFrames(int frames, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _deferred.Add((FrameNumber + Math.Max(1, frames), action));
    }

    public IDisposable After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (double.IsNaN(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A timer needs a number of seconds.");
        var timer = new Timer(action, FrameNumber);
        _timers.Enqueue(timer, (Time + Math.Max(0, seconds), _timerOrder++));
        return timer;
    }

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _posted.Enqueue(action);
    }

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void RunFrame(double deltaTime)
    {
        if (InFrame)
            throw new InvalidOperationException("A frame is already running.");
        if (!(deltaTime >= 0) || double.IsInfinity(deltaTime))
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "A frame's delta time must be a finite number of seconds, zero or more.");

        InFrame = true;
        try
        {
            FrameNumber++;
            DeltaTime = deltaTime;
            RunPosted();
            RunDeferred();
            Time += deltaTime;
            RunFixedSteps(deltaTime);
            foreach (var tick in Snapshot(_frameTicks))
            {
                if (!tick.Removed)
                    Call(tick.Callback, deltaTime);
            }
            RunTimers();
        }
        finally
        {
            InFrame = false;
        }
    }

    private void RunPosted()
    {
        // Only what was posted before the frame began; anything posted meanwhile waits a frame.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Call(action);
    }

    private void RunDeferred()
    {
        var due = new List<Action>();
        _deferred.RemoveAll(entry =>
        {
            if (entry.Frame > FrameNumber)
                return false;
            due.Add(entry.Action);
            return true;
        });
        foreach (var action in due)
            Call(action);
    }

    private void RunFixedSteps(double deltaTime)
    {
        _accumulator += deltaTime;
        while (_accumulator + StepTolerance >= FixedStep)
        {
            _accumulator -= FixedStep;
            foreach (var step in Snapshot(_fixedTicks))
            {
                if (!step.Removed)
                    Call(step.Callback, FixedStep);
            }
        }
        if (_accumulator < 0)
            _accumulator = 0;
    }

    private void RunTimers()
    {
        var due = new List<Timer>();
        while (_timers.TryPeek(out var timer, out var key) && key.Due <= Time + StepTolerance)
        {
            _timers.Dequeue();
            due.Add(timer);
        }
        foreach (var timer in due)
        {
            // A timer set during this frame (even for zero seconds) waits for the next one.
            if (timer.CreatedInFrame == FrameNumber && !timer.Cancelled)
                _timers.Enqueue(timer, (Time, _timerOrder++));
            else
                Call(timer.Fire);
        }
    }

    private void Call(Action action)
    {
        if (ErrorHandler is not { } handler)
        {
            action();
            return;
        }
        try
        {
            action();
        }
        catch (Exception e)
        {
            handler(e);
        }
    }

    private void Call(Action<double> callback, double seconds)
    {
        if (ErrorHandler is not { } handler)
        {
            callback(seconds);
            return;
        }
        try
        {
            callback(seconds);
        }
        catch (Exception e)
        {
            handler(e);
        }
    }

    private static IDisposable Add(List<Subscription<Action<double>>> list, Action<double> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var subscription = new Subscription<Action<double>>(list, callback);
        list.Add(subscription);
        return subscription;
    }

    private static List<Subscription<Action<double>>> Snapshot(List<Subscription<Action<double>>> list)
    {
        var copy = new List<Subscription<Action<double>>>(list.Count);
        copy.AddRange(list);
        return copy;
    }

    private sealed class Subscription<T> : IDisposable
    {
        private readonly List<Subscription<T>> _owner;

        public Subscription(List<Subscription<T>> owner, T callback)
        {
            this._owner = owner;
            Callback = callback;
        }

        public T Callback { get; }

        public bool Removed { get; private set; }

        public void Dispose()
        {
            if (Removed)
                return;
            Removed = true;
            _owner.Remove(this);
        }
    }

    private sealed class Timer : IDisposable
    {
        private readonly Action _action;

        public Timer(Action action, long createdInFrame)
        {
            this._action = action;
            CreatedInFrame = createdInFrame;
        }

        public long CreatedInFrame { get; }

        public bool Cancelled { get; private set; }

        public void Fire()
        {
            if (Cancelled)
                return;
            Cancelled = true;
            _action();
        }

        public void Dispose() => Cancelled = true;
    }
}
