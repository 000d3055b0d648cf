/*
 * Copies the game's resources to a new temporary folder and swaps one screen id in the copied
 * GameData.json, leaving the source folder untouched. The caller passes Path to the game as its
 * resource directory and disposes the object once the game no longer needs it.
 */
using Vorlen.Headless;

namespace Vorlen.Platform.Tests.Hosting;

/// <summary>A copy of the game's resources with one change to the content, deleted when disposed.</summary>
public sealed class HostileResources : IDisposable
{
    private HostileResources(string path) => Path = path;

    public string Path { get; }

    /// <summary>The first screen's first transition (down the stairs) leads to <paramref name="screen"/>.</summary>
    public static HostileResources WithFirstTransitionTo(string screen)
    {
        var copy = new HostileResources(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vorlen-hostile-" + Guid.NewGuid().ToString("N")));
        Copy(HeadlessGame.FindResourcesDirectory(), copy.Path);
        var content = System.IO.Path.Combine(copy.Path, "Json", "GameData.json");
        var text = File.ReadAllText(content);
        const string first = "\"ScreenId\": \"Office.0008\"";
        // Searches the raw text, so the spacing must match exactly; a miss gives -1 and throws
        // rather than handing out unchanged content.
        var at = text.IndexOf(first, StringComparison.Ordinal);
        if (at < 0)
            throw new InvalidOperationException("the content no longer starts with the stairs down from the landing");
        // Joins the text before and after the first match around the new id, so later uses of the
        // same id stay as they were.
        File.WriteAllText(content, string.Concat(text.AsSpan(0, at), $"\"ScreenId\": \"{screen}\"", text.AsSpan(at + first.Length)));
        return copy;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from))
            Copy(dir, System.IO.Path.Combine(to, System.IO.Path.GetFileName(dir)));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
