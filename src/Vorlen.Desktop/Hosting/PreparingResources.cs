using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The game's resources, with one addition: a picture the game asks for is read and rasterised
/// on a worker at once, so the frame that first shows it (a screen opening) does not stall.
/// </summary>
public sealed class PreparingResources : IResources
{
    private readonly FileResources _files;
    private readonly PictureTextures _textures;
    private readonly Func<(int Width, int Height)> _screen;

    public PreparingResources(FileResources files, PictureTextures textures, Func<(int Width, int Height)> screen)
    {
        this._files = files;
        this._textures = textures;
        this._screen = screen;
    }

    private void Prepare(string path)
    {
        // Only plain paths are looked up here; any other is left to the resources to refuse, and report, once.
        if (path.Length == 0 || path[0] == '/' || path.Contains("..", StringComparison.Ordinal) || path.Contains('\\') || path.Contains(':')) return;
        var (w, h) = _screen();
        _textures.Prepare(path, _files.FindFile(path, FileResources.PictureExtensions), w, h);
    }

    public Picture? LoadPicture(string path)
    {
        var picture = _files.LoadPicture(path);
        if (picture is not null) Prepare(path);
        return picture;
    }

    public void LoadPictureAsync(string path, Action<Picture?> done)
    {
        Prepare(path);
        _files.LoadPictureAsync(path, done);
    }

    public string? LoadText(string path) => _files.LoadText(path);
    public Picture? LoadIconAsset(string path) => _files.LoadIconAsset(path);
    public IReadOnlyList<Picture> LoadPictures(string folder) => _files.LoadPictures(folder);
    public LayoutDocument? LoadLayout(string path) => _files.LoadLayout(path);
    public FontAsset? LoadFont(string path) => _files.LoadFont(path);
    public bool Exists(string path) => _files.Exists(path);
    public void LoadTextAsync(string path, Action<string?> done) => _files.LoadTextAsync(path, done);
    public void LoadLayoutAsync(string path, Action<LayoutDocument?> done) => _files.LoadLayoutAsync(path, done);
}
