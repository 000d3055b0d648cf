using System.Runtime.ExceptionServices;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Hosting;

/// <summary>
/// Where a failing game rule stops: an exception thrown while handling input, in a frame
/// callback (posted work, next-frame actions, fixed steps, ticks, timers) or in the scene's update
/// is caught here, counted, and written to the log with its stack, and the game goes on with
/// the next frame. Before that, whatever the store still holds unwritten is written, so a save
/// asked for before the fault is kept. A fault that repeats (the same kind, message and place)
/// is written whole the first time and then as one short line at its 2nd, 4th, 8th... time, so
/// a rule failing every frame does not fill the disk.
/// </summary>
public sealed class FaultBoundary
{
    /// <summary>How many distinct faults are told apart for the repeat counting; later new ones count as their own.</summary>
    private const int MaxKnownFaults = 1000;

    private readonly ILog? _log;
    private readonly Dictionary<string, int> _seen = new(StringComparer.Ordinal);
    private const int Kept = 100;

    private readonly Queue<Exception> _recent = new();
    private Exception? _lastRecorded;

    /// <param name="log">Where faults are written; null: standard error.</param>
    public FaultBoundary(ILog? log = null)
    {
        _log = log;
    }

    /// <summary>Faults caught so far.</summary>
    public int Count { get; private set; }

    /// <summary>The faults caught after the first <paramref name="count"/>, in order (of the last 100 caught).</summary>
    public IReadOnlyList<Exception> Since(int count) =>
        _recent.Skip(Math.Max(0, count - (Count - _recent.Count))).ToList();

    /// <summary>The last fault caught; null while there was none.</summary>
    public Exception? Last => _lastRecorded;

    /// <summary>
    /// When true, a caught fault is still counted, logged and followed by the pending write, and
    /// is then thrown on to the caller: a test host sees the fault where it happened.
    /// </summary>
    public bool Rethrow { get; set; }

    /// <summary>Runs after a fault is counted and before it is logged: the host writes what its store still holds.</summary>
    public Action? SavePending { get; set; }

    /// <summary>Runs <paramref name="action"/>; a fault is caught and recorded (and thrown on when <see cref="Rethrow"/>). True when it ran through.</summary>
    public bool Run(string during, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            // A fault already recorded deeper down (a callback's, thrown on in a test host) is not counted twice.
            if (!ReferenceEquals(e, _lastRecorded))
                Record(during, e);
            if (Rethrow)
                throw;
            return false;
        }
    }

    /// <summary>Records a fault caught elsewhere (by the frame loop or the scene) and lets the caller go on, or throws it on when <see cref="Rethrow"/>.</summary>
    public void Handle(string during, Exception e)
    {
        Record(during, e);
        if (Rethrow)
            ExceptionDispatchInfo.Capture(e).Throw();
    }

    /// <summary>Counts and logs a fault; never throws on (the scene's own components' faults, which always go on).</summary>
    public void Record(string during, Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        Count++;
        _lastRecorded = e;
        _recent.Enqueue(e);
        if (_recent.Count > Kept)
            _recent.Dequeue();
        WritePending();

        var key = e.GetType().FullName + "\n" + e.Message + "\n" + e.StackTrace;
        _seen.TryGetValue(key, out var times);
        times++;
        if (times == 1 && _seen.Count >= MaxKnownFaults)
            _seen.Clear();
        _seen[key] = times;
        if (times == 1)
            Write($"A fault while {during} was caught and the game goes on (fault {Count}): {e}");
        else if ((times & (times - 1)) == 0)
            Write($"The fault while {during} happened again ({times} times so far): {e.GetType().FullName}: {e.Message}");
    }

    private void WritePending()
    {
        if (SavePending is not { } save)
            return;
        try
        {
            save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write($"What was still unsaved could not be written after a fault: {e.Message}");
        }
    }

    private void Write(string line)
    {
        if (_log is null)
            Console.Error.WriteLine(line);
        else
            _log.Error(line);
    }
}
