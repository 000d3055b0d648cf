/*
 * Keeps texts in a dictionary that lasts only as long as the object. Its methods share one lock
 * for dictionary access and counter increments, so concurrent calls cannot interleave. Flush saves
 * nothing and only raises a count.
 */
namespace Vorlen.Platform.Services;

/// <summary>A key-value store held in memory; optionally seeded with stored values.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values;
    private readonly object _gate = new();

    /// <summary>
    /// Copies the seed, so later writes leave the caller's collection alone; a repeated key throws.
    /// </summary>
    public MemoryKeyValueStore(IEnumerable<KeyValuePair<string, string>>? seed = null)
    {
        _values = seed is null ? new Dictionary<string, string>() : new Dictionary<string, string>(seed);
    }

    /// <summary>How many times <see cref="Flush"/> was called.</summary>
    public int FlushCount { get; private set; }

    /// <summary>How many times <see cref="Set"/> was called.</summary>
    public int SetCount { get; private set; }

    /// <summary>
    /// A copy: later sets and deletes do not show in it.
    /// </summary>
    public IReadOnlyDictionary<string, string> Snapshot()
    {
        lock (_gate)
            return new Dictionary<string, string>(_values);
    }

    public bool Has(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public string? Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.TryGetValue(key, out var value) ? value : null;
    }

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // A stored null would look like a missing key to Get.
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate)
        {
            _values[key] = value;
            // Overwriting with an equal value counts too.
            SetCount++;
        }
    }

    /// <summary>
    /// An absent key is ignored.
    /// </summary>
    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            _values.Remove(key);
    }

    public void Flush()
    {
        lock (_gate)
            FlushCount++;
    }
}
