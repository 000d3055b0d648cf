/*
 * Keeps settings in memory: the constructor copies the given pairs, and Set changes only that
 * copy.
 */
namespace Vorlen.Platform.Services;

/// <summary>Build settings looked up by name from a table.</summary>
public sealed class DictionaryAppSettings : IAppSettings
{
    private readonly Dictionary<string, string> _values;

    /// <summary>
    /// Throws ArgumentException when a name occurs twice in the pairs.
    /// </summary>
    public DictionaryAppSettings(IEnumerable<KeyValuePair<string, string>>? values = null) =>
        this._values = values is null ? new Dictionary<string, string>() : new Dictionary<string, string>(values);

    /// <summary>
    /// Names match by exact case; a stored empty string wins over the fallback.
    /// </summary>
    public string Get(string name, string fallback = "") => _values.TryGetValue(name, out var value) ? value : fallback;

    public void Set(string name, string value) => _values[name] = value;
}
