using Newtonsoft.Json.Linq;

namespace Vorlen.Content.Check;

/// <summary>
/// Answers whether a resource the content names is on disk, by the same rules the game uses to
/// find files: a path without extension, pictures as .svg or .png (or a picture asset .json whose
/// "Icon" names one), layouts as .json, fonts as .ttf or .otf, sounds as .wav.
/// </summary>
public sealed class ResourceIndex
{
    private static readonly string[] PictureExtensions = [".svg", ".png"];

    public ResourceIndex(string resourcesDirectory)
    {
        Root = Path.GetFullPath(resourcesDirectory);
    }

    public string Root { get; }

    public string? PictureFile(string path)
    {
        var direct = Find(path, PictureExtensions);
        if (direct != null) return direct;
        var asset = Find(path, [".json"]);
        if (asset == null) return null;
        try
        {
            var icon = JObject.Parse(File.ReadAllText(asset))["Icon"]?.Value<string>();
            return icon == null ? null : Find(icon, PictureExtensions);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or IOException or InvalidCastException)
        {
            return null;
        }
    }

    public bool PictureExists(string path) => PictureFile(path) != null;

    public bool LayoutExists(string path) => Find(path, [".json"]) != null;

    public bool FontExists(string path) => Find(path, [".ttf", ".otf"]) != null;

    public bool SoundExists(string path) => Find(path, [".wav"]) != null;

    /// <summary>How many pictures lie directly in a folder (each name counted once).</summary>
    public int PictureCount(string folder)
    {
        var full = Full(folder);
        if (full == null || !Directory.Exists(full)) return 0;
        return Directory.EnumerateFiles(full)
            .Where(f => PictureExtensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Select(Path.GetFileNameWithoutExtension)
            .Distinct(StringComparer.Ordinal)
            .Count();
    }

    /// <summary>Every text of the JSON files below a folder (layouts), for finding the keys and ids they name.</summary>
    public IEnumerable<(string File, string Text)> JsonFilesUnder(string folder)
    {
        var full = Full(folder);
        if (full == null || !Directory.Exists(full)) yield break;
        foreach (var file in Directory.EnumerateFiles(full, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            yield return (file, File.ReadAllText(file));
    }

    /// <summary>Every SVG picture below a folder ("" for all of them), with its text.</summary>
    public IEnumerable<(string File, string Text)> SvgFilesUnder(string folder)
    {
        var full = folder.Length == 0 ? Root : Full(folder);
        if (full == null || !Directory.Exists(full)) yield break;
        foreach (var file in Directory.EnumerateFiles(full, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            yield return (file, File.ReadAllText(file));
    }

    private string? Find(string path, IEnumerable<string> extensions)
    {
        var full = Full(path);
        if (full == null) return null;
        return extensions.Select(e => full + e).FirstOrDefault(File.Exists);
    }

    private string? Full(string path)
    {
        if (path.Contains("..") || path.Contains('\\') || Path.IsPathRooted(path)) return null;
        return Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar));
    }
}
