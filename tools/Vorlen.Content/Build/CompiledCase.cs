using Vorlen.Content.Check;
using Vorlen.Data.Models;

namespace Vorlen.Content.Build;

/// <summary>
/// The case as the game will read it: the root content record, the two dictionaries, and for
/// every record id the source file it was written in (so findings can name the file).
/// </summary>
public sealed class CompiledCase
{
    public GameData GameData { get; } = new();

    public SortedDictionary<string, string> English { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, string> Russian { get; } = new(StringComparer.Ordinal);

    /// <summary>Record id (or location name) to the source file, relative to the repository.</summary>
    public Dictionary<string, string> Sources { get; } = new(StringComparer.Ordinal);

    /// <summary>Text keys written outside any record (menus, notes): used by the game's own widgets.</summary>
    public HashSet<string> FreeTextKeys { get; } = new(StringComparer.Ordinal);

    /// <summary>Ids that chapters not written yet will define: naming them is not yet an error.</summary>
    public HashSet<string> Pending { get; } = new(StringComparer.Ordinal);

    /// <summary>Problems met while compiling (bad areas, unknown fields, duplicate ids).</summary>
    public List<Finding> Findings { get; } = new();

    /// <summary>The file a finding about this id names.</summary>
    public string SourceOf(string? id, string fallback = "content/case") =>
        id != null && Sources.TryGetValue(id, out var file) ? file : fallback;

    public void Remember(string? id, string file)
    {
        if (!string.IsNullOrEmpty(id)) Sources.TryAdd(id, file);
    }
}
