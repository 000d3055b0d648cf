namespace Vorlen.Platform.Services;

/// <summary>
/// Resource loading by path without extension, relative to the resource root
/// ("Json/GameData", "Sprites/Screens/Office/Office.0001"). Asynchronous results are always
/// published on the main thread in a later frame, never from a worker thread.
/// A missing resource yields null (never an exception) so callers can raise their own message.
/// </summary>
public interface IResources
{
    string? LoadText(string path);
    Picture? LoadPicture(string path);

    /// <summary>A picture data asset holding one icon (a record with an <c>Icon</c> picture).</summary>
    Picture? LoadIconAsset(string path);

    /// <summary>Every picture in a folder, in file-name order; empty when the folder is missing.</summary>
    IReadOnlyList<Picture> LoadPictures(string folder);

    /// <summary>A widget layout; null when missing.</summary>
    Ui.Layouts.LayoutDocument? LoadLayout(string path);

    FontAsset? LoadFont(string path);

    bool Exists(string path);

    void LoadTextAsync(string path, Action<string?> done);
    void LoadPictureAsync(string path, Action<Picture?> done);
    void LoadLayoutAsync(string path, Action<Ui.Layouts.LayoutDocument?> done);
}
