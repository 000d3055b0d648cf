/*
 * Stands in for the game's resources in the suspect tests: only LoadPictures returns content,
 * while the other loads report nothing found.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>Each suspect folder holds four pictures, unless a test sets another count; every read is counted.</summary>
internal sealed class AvatarFolders : IResources
{
    public Dictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);
    public int Reads { get; private set; }

    public IReadOnlyList<Picture> LoadPictures(string folder)
    {
        Reads++;
        // A folder without an entry in Counts gets four pictures. An entry of 2 gives folder/0 and
        // folder/1, and 0 gives an empty list.
        var count = Counts.GetValueOrDefault(folder, 4);
        return Enumerable.Range(0, count).Select(i => new Picture(folder + "/" + i, 512, 512)).ToList();
    }

    public string? LoadText(string path) => null;
    public Picture? LoadPicture(string path) => null;
    public Picture? LoadIconAsset(string path) => null;
    public LayoutDocument? LoadLayout(string path) => null;
    public FontAsset? LoadFont(string path) => null;
    public bool Exists(string path) => false;
    /// <summary>
    /// The async loads call done before they return, so a test has nothing to wait for.
    /// </summary>
    public void LoadTextAsync(string path, Action<string?> done) => done(null);
    public void LoadPictureAsync(string path, Action<Picture?> done) => done(null);
    public void LoadLayoutAsync(string path, Action<LayoutDocument?> done) => done(null);
}
