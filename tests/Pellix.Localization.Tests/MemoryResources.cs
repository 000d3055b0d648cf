/*
 * Serves texts from an ordinal dictionary, where adding a path again replaces its text and an
 * unknown path gives null.
 */
using Pellix.Localization.Interfaces;

namespace Pellix.Localization.Tests;

/// <summary>Resources held in memory by path; remembers every path asked for.</summary>
internal sealed class MemoryResources : IResourceTextLoader
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    public List<string> Requested { get; } = new();

    public MemoryResources Add(string path, string text)
    {
        _texts[path] = text;
        return this;
    }

    public string? LoadText(string path)
    {
        // Recorded before the lookup, so misses count as requests too.
        Requested.Add(path);
        return _texts.TryGetValue(path, out string? text) ? text : null;
    }
}
