namespace Pellix.Localization.Interfaces;

/// <summary>Loads a text resource by path (no extension); the host decides where resources live.</summary>
public interface IResourceTextLoader
{
    /// <summary>The whole text, or null when there is no such resource.</summary>
    string? LoadText(string path);
}
