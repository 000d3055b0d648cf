using Pellix.Localization.Interfaces;

namespace Pellix.Localization.Tests;

/// <summary>Resources held in memory by path; remembers every path asked for.</summary>
internal sealed class MemoryResources : IResourceTextLoader
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public List<string> Requested { get; } = new();

    public MemoryResources Add(string path, string text)
    {
        texts[path] = text;
        return this;
    }

    public string? LoadText(string path)
    {
        // Noted before the lookup, so a path that yields null is recorded too.
        Requested.Add(path);
        return texts.TryGetValue(path, out string? text) ? text : null;
    }
}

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
            // The first '=' splits the line: "a=b=c" gives key "a" with text "b=c".
            int eq = line.IndexOf('=');
            map[line[..eq]] = line[(eq + 1)..];
        }

        return map;
    }
}

internal sealed class FixedLanguage(LanguageCode language) : ILanguageProvider
{
    public LanguageCode Language { get; set; } = language;

    public LanguageCode GetLanguage() => Language;
}

internal sealed class ListLogger : ILocalizationLogger
{
    public List<string> Lines { get; } = new();

    public void Error(string message) => Lines.Add(message);
}
