/*
 * Serves layouts from a dictionary and makes pictures up on demand, so tests need no resource
 * folder; other loads come back null or empty.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Platform.Tests.Ui;

internal sealed class MemoryResources : IResources
{
    public Dictionary<string, string> Layouts { get; } = new();

    public string? LoadText(string path) => null;
    /// <summary>
    /// The ordinal prefix test is case-sensitive: "Sprites/a" gives a 64 by 32 picture, "sprites/a"
    /// gives null.
    /// </summary>
    public Picture? LoadPicture(string path) => path.StartsWith("Sprites/", StringComparison.Ordinal) ? new Picture(path, 64, 32) : null;
    public Picture? LoadIconAsset(string path) => null;
    public IReadOnlyList<Picture> LoadPictures(string folder) => [];
    public LayoutDocument? LoadLayout(string path) => Layouts.TryGetValue(path, out var t) ? new LayoutDocument(path, t) : null;
    public FontAsset? LoadFont(string path) => null;
    public bool Exists(string path) => Layouts.ContainsKey(path);
    /// <summary>
    /// The async loads call done before they return, so tests need not pump frames.
    /// </summary>
    public void LoadTextAsync(string path, Action<string?> done) => done(null);
    public void LoadPictureAsync(string path, Action<Picture?> done) => done(LoadPicture(path));
    public void LoadLayoutAsync(string path, Action<LayoutDocument?> done) => done(LoadLayout(path));
}
