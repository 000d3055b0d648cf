using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The game's resources, with one addition: a picture the game asks for is read and rasterised
/// on a worker at once, so the frame that first shows it (a screen opening) does not stall.
/// At launch, when the layouts ask for every picture they name, the pictures can be held back
/// (<c>holdUntilReleased</c>): only those the scene shows (<see cref="PrepareShown"/>) go to the
/// workers then, so the first frame does not wait behind pictures it does not draw; the rest
/// follow in the order they were asked for at <see cref="Release"/>.
/// </summary>
public sealed class PreparingResources : IResources
{
    private readonly FileResources _files;
    private readonly PictureTextures _textures;
    private readonly Func<(int Width, int Height)> _screen;
    private List<string>? _held;

    public PreparingResources(FileResources files, PictureTextures textures, Func<(int Width, int Height)> screen, bool holdUntilReleased = false)
    {
        this._files = files;
        this._textures = textures;
        this._screen = screen;
        if (holdUntilReleased) _held = [];
    }

    /// <summary>Pictures asked for and held back until <see cref="Release"/>.</summary>
    public int Held => _held?.Count ?? 0;

    /// <summary>
    /// While holding: starts the pictures the scene draws now, in drawing order, each at the
    /// largest size it is drawn at (without a hold they were started when asked for);
    /// <paramref name="toScreen"/> takes canvas points to screen pixels.
    /// </summary>
    public void PrepareShown(Scene scene, Func<System.Numerics.Vector2, System.Numerics.Vector2> toScreen)
    {
        if (_held is null) return;
        var drawn = new RecordingDrawSink();
        scene.CollectDraw(drawn);
        var sizes = new Dictionary<string, (float Width, float Height)>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var image in drawn.Images)
        {
            if (image.Picture is not { } picture || !Plain(picture.Path)) continue;
            float du = Math.Abs(image.U1 - image.U0), dv = Math.Abs(image.V1 - image.V0);
            if (du <= 0 || dv <= 0) continue;
            var topLeft = toScreen(image.TopLeft);
            float w = (toScreen(image.TopRight) - topLeft).Length() / du, h = (toScreen(image.BottomLeft) - topLeft).Length() / dv;
            if (sizes.TryGetValue(picture.Path, out var known)) sizes[picture.Path] = (Math.Max(known.Width, w), Math.Max(known.Height, h));
            else
            {
                sizes[picture.Path] = (w, h);
                order.Add(picture.Path);
            }
        }
        foreach (string path in order)
        {
            var (w, h) = sizes[path];
            _textures.PrepareDrawn(path, _files.FindFile(path, FileResources.PictureExtensions), w, h);
        }
    }

    /// <summary>Stops holding: the pictures held back are started now, in the order they were asked for.</summary>
    public void Release()
    {
        var held = _held;
        _held = null;
        if (held is null) return;
        foreach (string path in held) PrepareNow(path);
    }

    private void Prepare(string path)
    {
        if (_held is { } held) held.Add(path);
        else PrepareNow(path);
    }

    private void PrepareNow(string path)
    {
        if (!Plain(path)) return;
        var (w, h) = _screen();
        _textures.Prepare(path, _files.FindFile(path, FileResources.PictureExtensions), w, h);
    }

    // Only plain paths are looked up here; any other is left to the resources to refuse, and report, once.
    private static bool Plain(string path) =>
        path.Length > 0 && path[0] != '/' && !path.Contains("..", StringComparison.Ordinal) && !path.Contains('\\') && !path.Contains(':');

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
