namespace Vorlen.Platform.Services;

/// <summary>
/// A picture known by its resource path and pixel size. The host attaches the drawable
/// texture lazily; game code only passes pictures around and compares them.
/// </summary>
public sealed class Picture
{
    public Picture(string path, int width, int height)
    {
        Path = path;
        Width = width;
        Height = height;
    }

    public string Path { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Host-side drawable (texture cache entry); opaque to the game.</summary>
    public object? HostData { get; set; }

    public override string ToString() => Path;
}
