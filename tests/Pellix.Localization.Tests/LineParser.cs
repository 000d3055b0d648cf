/*
 * Turns text into an ordinal dictionary, or null for text marked unreadable. Empty text gives an
 * empty dictionary, not null, and a repeated key keeps its last value.
 */
using Pellix.Localization.Interfaces;

namespace Pellix.Localization.Tests;

/// <summary>Reads "key=value" lines; any text starting with "BROKEN" is unreadable.</summary>
internal sealed class LineParser : ILocalizationDictionaryParser
{
    public IReadOnlyDictionary<string, string>? Parse(string value)
    {
        if (value.StartsWith("BROKEN", StringComparison.Ordinal))
            return null;
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string line in value.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = line.IndexOf('=');
            map[line[..eq]] = line[(eq + 1)..];
        }

        return map;
    }
}
