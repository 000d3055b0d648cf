/*
 * Carries the window size from one run to the next as two numbers in a small JSON file. Load
 * starts from an instance holding the defaults and overwrites them only when the stored pair
 * passes its checks; Save writes whatever Width and Height hold when it is called. Neither setter
 * checks its value, so the size limits apply on reading alone.
 */
using System.Text.Json;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The window's remembered size, kept in the data folder's settings file (never in the player's
/// record). A missing or unreadable file gives the defaults; writes replace the file atomically.
/// </summary>
public sealed class WindowSettings
{
    public const string FileName = "desktop.settings.json";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly string _path;

    public WindowSettings(string dataDir)
    {
        _path = Path.Combine(dataDir, FileName);
    }

    public int Width { get; set; } = DefaultWidth;
    public int Height { get; set; } = DefaultHeight;

    public string FilePath => _path;

    public static WindowSettings Load(string dataDir, Action<string>? log = null)
    {
        var settings = new WindowSettings(dataDir);
        if (!File.Exists(settings._path)) return settings;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(settings._path));
            var root = doc.RootElement;
            // Both numbers are taken or neither: a stored 1920 by 50 fails the lower bound of 64,
            // so the result stays 1280 by 720. TryGetInt32 also turns down fractions and values
            // beyond int.
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("windowWidth", out var w) && w.ValueKind == JsonValueKind.Number && w.TryGetInt32(out int width)
                && root.TryGetProperty("windowHeight", out var h) && h.ValueKind == JsonValueKind.Number && h.TryGetInt32(out int height)
                && width is >= 64 and <= 16384 && height is >= 64 and <= 16384)
            {
                settings.Width = width;
                settings.Height = height;
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            // Reached for file access and JSON syntax failures; well-formed JSON with absent or
            // out-of-range sizes keeps the defaults without a log line.
            log?.Invoke($"Window settings '{settings._path}' unreadable ({e.Message}); using defaults");
        }
        return settings;
    }

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        string temp = _path + ".tmp";
        string json = $"{{\"windowWidth\":{Width},\"windowHeight\":{Height}}}";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(json);
            writer.Flush();
            // The bytes must reach the disk before the move below, or a power cut could leave the
            // settings name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, _path, overwrite: true);
    }
}
