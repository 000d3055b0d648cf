namespace Vorlen.Platform.Services;

/// <summary>A font resource (TTF bytes); the host builds glyph atlases from it.</summary>
public sealed class FontAsset
{
    public FontAsset(string name, byte[] data)
    {
        Name = name;
        Data = data;
    }

    public string Name { get; }
    public byte[] Data { get; }
    public object? HostData { get; set; }
}
