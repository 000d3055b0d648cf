using System.Globalization;
using System.Threading.Channels;
using Newtonsoft.Json;

namespace Vorlen.Platform.Services.Analytics;

/// <summary>
/// The local analytics backend of the desktop: every event and user property becomes one JSON
/// line in "analytics.jsonl" inside the folder given at construction, for example
/// <c>{"time":"2031-04-02T18:20:11.0000000+00:00","kind":"event","name":"Location.Open","properties":{"Name":"Office"}}</c>
/// or <c>{"time":…,"kind":"userProperty","name":"OpenedLocationsAmount","value":"2"}</c>.
/// <para>
/// The caller only queues the entry; a background writer appends and flushes batches, so a slow
/// disk never stalls a frame. When the queue is full new entries are dropped. Write failures are
/// written to the log once, on the caller's thread, and never reach the game. Without a folder
/// the lines are kept in memory (<see cref="Lines"/>), for the headless host.
/// </para>
/// </summary>
public sealed class JsonLinesAnalyticsBackend : IAnalyticsBackend, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly ILog _log;
    private readonly Func<DateTimeOffset> _clock;
    private readonly List<string> _memoryLines = new();
    private readonly Channel<Entry>? _queue;
    private readonly Task? _writerTask;
    private readonly CancellationTokenSource _stopWaiting = new();
    private readonly TimeSpan _flushInterval;
    private bool _sessionTracking;
    private bool _disposed;
    private volatile string? _writeFailure;
    private int _dropped;
    private bool _failureLogged;
    private bool _dropLogged;

    /// <param name="folder">Folder of analytics.jsonl; none keeps the lines in memory.</param>
    /// <param name="log">Where a failing disk or a full queue is reported, once each.</param>
    /// <param name="capacity">Entries the queue holds before new ones are dropped.</param>
    /// <param name="flushInterval">Least time between two batches written to disk (default half a second).</param>
    /// <param name="clock">Time stamp source (UTC now by default).</param>
    public JsonLinesAnalyticsBackend(
        string? folder, ILog log, int capacity = 4096, TimeSpan? flushInterval = null, Func<DateTimeOffset>? clock = null)
    {
        this._log = log;
        this._clock = clock ?? (() => DateTimeOffset.UtcNow);
        this._flushInterval = flushInterval ?? TimeSpan.FromMilliseconds(500);
        if (folder == null)
            return;

        FilePath = Path.Combine(folder, FileName);
        _queue = Channel.CreateBounded<Entry>(new BoundedChannelOptions(Math.Max(1, capacity))
        {
            SingleReader = true,
            FullMode = BoundedChannelFullMode.Wait,
        });
        _writerTask = Task.Run(WriteLoopAsync);
    }

    /// <summary>The file written, or none in memory mode.</summary>
    public string? FilePath { get; }

    /// <summary>The lines kept in memory mode.</summary>
    public IReadOnlyList<string> Lines => _memoryLines;

    public void EnableSessionTracking() => _sessionTracking = true;

    /// <summary>The key identifies the project to a remote service; the local file never records it.</summary>
    public void Initialize(string apiKey)
    {
        if (_sessionTracking)
            Add(new Entry(_clock(), "session", "start", null, null));
    }

    public void LogEvent(string eventName) => Add(new Entry(_clock(), "event", eventName, null, null));

    public void LogEvent(string eventName, IDictionary<string, object> properties)
    {
        var copy = new List<KeyValuePair<string, string>>(properties.Count);
        foreach (var pair in properties)
            copy.Add(new(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? string.Empty));
        Add(new Entry(_clock(), "event", eventName, copy, null));
    }

    public void SetUserProperty(string name, string value) => Add(new Entry(_clock(), "userProperty", name, null, value));

    /// <summary>Writes what is queued, flushes the file and stops the writer.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_queue == null)
            return;
        _queue.Writer.TryComplete();
        _stopWaiting.Cancel();
        bool finished;
        try
        {
            finished = _writerTask!.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The loop reports its own failures.
            finished = true;
        }

        ReportProblems();
        // A writer still stuck on a slow disk keeps its token; the process exit ends it.
        if (finished)
            _stopWaiting.Dispose();
    }

    private void Add(Entry entry)
    {
        if (_disposed)
            return;
        if (_queue == null)
        {
            _memoryLines.Add(entry.ToJson());
            return;
        }

        ReportProblems();
        if (!_queue.Writer.TryWrite(entry))
            Interlocked.Increment(ref _dropped);
    }

    // Runs on the caller's thread, so the log is written from the main thread only.
    private void ReportProblems()
    {
        string? failure = _writeFailure;
        if (failure != null && !_failureLogged)
        {
            _failureLogged = true;
            _log.Error("Analytics: unable to write " + FileName + " (" + failure + "); events are dropped while it fails");
        }

        if (Volatile.Read(ref _dropped) > 0 && !_dropLogged)
        {
            _dropLogged = true;
            _log.Error("Analytics: the event queue is full; new events are dropped until the writer catches up");
        }
    }

    private async Task WriteLoopAsync()
    {
        var reader = _queue!.Reader;
        var batch = new List<Entry>();
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            batch.Clear();
            while (reader.TryRead(out var entry))
                batch.Add(entry);
            WriteBatch(batch);

            try
            {
                await Task.Delay(_flushInterval, _stopWaiting.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                // Disposing: drain what is left without waiting.
            }
        }
    }

    private void WriteBatch(List<Entry> batch)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath!)!);
            using var stream = new FileStream(FilePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            using var writer = new StreamWriter(stream);
            foreach (var entry in batch)
                writer.WriteLine(entry.ToJson());
            writer.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            _writeFailure ??= e.GetType().Name + ": " + e.Message;
        }
    }

    private sealed record Entry(
        DateTimeOffset Time, string Kind, string Name, List<KeyValuePair<string, string>>? Properties, string? Value)
    {
        public string ToJson()
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            using (var json = new JsonTextWriter(text))
            {
                json.WriteStartObject();
                json.WritePropertyName("time");
                json.WriteValue(Time.ToString("o", CultureInfo.InvariantCulture));
                json.WritePropertyName("kind");
                json.WriteValue(Kind);
                json.WritePropertyName("name");
                json.WriteValue(Name);
                if (Value != null)
                {
                    json.WritePropertyName("value");
                    json.WriteValue(Value);
                }
                else if (Kind == "event")
                {
                    json.WritePropertyName("properties");
                    json.WriteStartObject();
                    foreach (var pair in Properties ?? [])
                    {
                        json.WritePropertyName(pair.Key);
                        json.WriteValue(pair.Value);
                    }

                    json.WriteEndObject();
                }

                json.WriteEndObject();
            }

            return text.ToString();
        }
    }
}
