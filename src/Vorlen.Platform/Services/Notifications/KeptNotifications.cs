using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vorlen.Platform.Services.Notifications;

/// <summary>
/// The desktop's stand-in for the phone's notification service: every scheduled notification is
/// kept in the key-value store under <see cref="StoreKey"/> with its id (counted from 1) until it is
/// cancelled or, once due, taken to be shown. A kept notification is known (has a status); one that
/// was cancelled or taken is not.
/// </summary>
public sealed class KeptNotifications : ILocalNotifications
{
    public const string StoreKey = "LocalNotifications";

    private readonly IKeyValueStore _store;
    private readonly ILog _log;
    private readonly List<NotificationChannel> _channels = new();
    private State? _state;

    public KeptNotifications(IKeyValueStore store, ILog log, string? launchIntentData = null)
    {
        _store = store;
        _log = log;
        LaunchIntentData = launchIntentData;
    }

    public string? LaunchIntentData { get; }

    /// <summary>The channels registered in this run.</summary>
    public IReadOnlyList<NotificationChannel> Channels => _channels;

    /// <summary>Every kept notification, by id.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Kept => Read().Kept;

    public void RegisterChannel(NotificationChannel channel)
    {
        _channels.RemoveAll(c => c.Id == channel.Id);
        _channels.Add(channel);
    }

    public bool HasStatus(int id) => Read().Kept.ContainsKey(id);

    public void Cancel(int id)
    {
        var state = Read();
        if (state.Kept.Remove(id))
            Write(state);
    }

    public int Schedule(LocalNotification notification)
    {
        var state = Read();
        var id = ++state.LastId;
        state.Kept[id] = notification;
        Write(state);
        return id;
    }

    /// <summary>The earliest fire time of the kept notifications, or null when none is kept.</summary>
    public DateTime? NextDue
    {
        get
        {
            var kept = Read().Kept;
            return kept.Count == 0 ? null : kept.Values.Min(n => n.FireTime);
        }
    }

    /// <summary>Removes and returns the notifications due at <paramref name="now"/>, earliest first.</summary>
    public IReadOnlyList<LocalNotification> TakeDue(DateTime now)
    {
        var state = Read();
        var due = state.Kept.Where(p => p.Value.FireTime <= now).OrderBy(p => p.Value.FireTime).ThenBy(p => p.Key).ToList();
        if (due.Count == 0)
            return [];
        foreach (var (id, _) in due)
            state.Kept.Remove(id);
        Write(state);
        return due.Select(p => p.Value).ToList();
    }

    /// <summary>The kept state, read from the store once; this is its only writer while the game runs.</summary>
    private State Read() => _state ??= Load();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private State Load()
    {
        var text = _store.Get(StoreKey);
        if (string.IsNullOrEmpty(text))
            return new State();
        try
        {
            return JsonConvert.DeserializeObject<State>(text) ?? new State();
        }
        catch (JsonException e)
        {
            _log.Info($"The kept notifications could not be read ({e.Message}); they are dropped.");
            return new State();
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private void Write(State state)
    {
        _state = state;
        _store.Set(StoreKey, JsonConvert.SerializeObject(state));
        try
        {
            _store.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written stops no one: the store keeps the value for the next flush that works,
            // and the save that failed with it tells the player.
            _log.Info($"The kept notifications wait for the next write that works: {e.Message}");
        }
    }

    /// <summary>
    /// Makes the JSON library ready for the kept reminders (its first use of a type is slow) by
    /// writing one nowhere: a thread that calls this spares the first reminder scheduled that cost.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    public static void WarmUp()
    {
        var state = new State();
        state.Kept[1] = new LocalNotification("", "", DateTime.MinValue, "", "", "");
        JsonConvert.SerializeObject(state);
    }

    private sealed class State
    {
        public int LastId { get; set; }
        public Dictionary<int, LocalNotification> Kept { get; set; } = new();
    }
}
