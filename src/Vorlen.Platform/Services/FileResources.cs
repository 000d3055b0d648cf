using System.Collections.Concurrent;
using System.Text.Json;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Platform.Services;

/// <summary>
/// Resources read from a folder on disk (the game's <c>Resources/</c>), addressed by path
/// without extension: "Json/GameData" is <c>Json/GameData.json</c>. Paths that would leave the
/// folder (absolute, "..", drive letters, backslashes) are refused and logged, and yield null.
/// <para>
/// The asynchronous loads read on the thread pool and hand their result to the main-thread
/// queue, so the callback always runs on the main thread, in a later frame.
/// </para>
/// </summary>
public sealed class FileResources : IResources
{
    public static readonly string[] TextExtensions = [".json", ".txt"];
    public static readonly string[] PictureExtensions = [".svg", ".png"];
    public static readonly string[] FontExtensions = [".ttf", ".otf"];
    public static readonly string[] LayoutExtensions = [".json"];

    private readonly IMainThreadQueue _mainThread;
    private readonly ILog _log;
    private readonly Func<string, string, LayoutDocument> _parseLayout;
    private readonly ConcurrentDictionary<string, Picture?> _pictures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, FontAsset?> _fonts = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<Picture, string> _pictureFiles = new();

    // One document per layout path: the scene keeps its compiled template in the document.
    private readonly ConcurrentDictionary<string, LayoutDocument?> _layouts = new(StringComparer.Ordinal);
    private int _layoutsRead;
    private int _pendingLoads;

    /// <param name="rootDirectory">The resource folder.</param>
    /// <param name="mainThread">Where asynchronous results are delivered (the frame loop).</param>
    /// <param name="log">Receives refusals and read failures.</param>
    /// <param name="parseLayout">Turns a layout file's text into a document: (resource path, text).</param>
    /// <param name="loadInline">
    /// Read asynchronous loads on the calling thread (still delivering them in a later frame):
    /// makes headless runs repeatable to the frame.
    /// </param>
    public FileResources(
        string rootDirectory,
        IMainThreadQueue mainThread,
        ILog log,
        Func<string, string, LayoutDocument>? parseLayout = null,
        bool loadInline = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootDirectory);
        RootDirectory = Path.GetFullPath(rootDirectory);
        this._mainThread = mainThread;
        this._log = log;
        this._parseLayout = parseLayout ?? ((path, text) => new LayoutDocument(path, text));
        LoadInline = loadInline;
    }

    public string RootDirectory { get; }

    public bool LoadInline { get; }

    /// <summary>Asynchronous loads started whose callbacks have not yet run.</summary>
    public int PendingLoads => Volatile.Read(ref _pendingLoads);

    public string? LoadText(string path) => Guard(path, () =>
    {
        var file = FindFile(path, TextExtensions);
        return file is null ? null : File.ReadAllText(file);
    });

    public Picture? LoadPicture(string path)
    {
        var key = Normalise(path);
        if (key is null)
            return null;
        if (_pictures.TryGetValue(key, out var known))
            return known;
        var picture = Guard(key, () => ReadPicture(key));
        return _pictures.GetOrAdd(key, picture);
    }

    public Picture? LoadIconAsset(string path) => Guard(path, () =>
    {
        var asset = FindFile(path, [".json"]);
        if (asset is null)
            return LoadPicture(path);
        using var document = JsonDocument.Parse(File.ReadAllText(asset));
        if (document.RootElement.ValueKind != JsonValueKind.Object
            || !document.RootElement.TryGetProperty("Icon", out var icon)
            || icon.ValueKind != JsonValueKind.String)
        {
            _log.Error($"Resources: the picture asset '{path}' has no \"Icon\" picture path.");
            return null;
        }
        return LoadPicture(icon.GetString()!);
    });

    public IReadOnlyList<Picture> LoadPictures(string folder) => Guard(folder, () =>
    {
        var directory = FullPathOf(folder);
        if (directory is null || !Directory.Exists(directory))
            return (IReadOnlyList<Picture>)Array.Empty<Picture>();
        var prefix = Normalise(folder)!;
        var names = Directory.EnumerateFiles(directory)
            .Where(f => PictureExtensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Select(Path.GetFileNameWithoutExtension)
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);
        var list = new List<Picture>();
        foreach (var name in names)
        {
            var picture = LoadPicture(prefix.Length == 0 ? name! : prefix + "/" + name);
            if (picture is not null)
                list.Add(picture);
        }
        return list;
    }) ?? Array.Empty<Picture>();

    /// <summary>Layout files read and parsed so far, on any thread (each once; later loads come from memory).</summary>
    public int LayoutsRead => Volatile.Read(ref _layoutsRead);

    public LayoutDocument? LoadLayout(string path)
    {
        var key = Normalise(path);
        if (key is null)
            return null;
        return _layouts.GetOrAdd(key, k => Guard(k, () =>
        {
            var file = FindFile(k, LayoutExtensions);
            if (file is null)
                return null;
            Interlocked.Increment(ref _layoutsRead);
            return _parseLayout(k, File.ReadAllText(file));
        }));
    }

    public FontAsset? LoadFont(string path)
    {
        var key = Normalise(path);
        if (key is null)
            return null;
        return _fonts.GetOrAdd(key, k => Guard(k, () =>
        {
            var file = FindFile(k, FontExtensions);
            return file is null ? null : new FontAsset(k, File.ReadAllBytes(file));
        }));
    }

    public bool Exists(string path)
    {
        var full = FullPathOf(path);
        if (full is null)
            return false;
        return Directory.Exists(full)
            || TextExtensions.Concat(PictureExtensions).Concat(FontExtensions).Concat(LayoutExtensions)
                .Any(extension => File.Exists(full + extension));
    }

    public void LoadTextAsync(string path, Action<string?> done) => LoadAsync(() => LoadText(path), done);

    public void LoadPictureAsync(string path, Action<Picture?> done) => LoadAsync(() => LoadPicture(path), done);

    public void LoadLayoutAsync(string path, Action<LayoutDocument?> done) => LoadAsync(() => LoadLayout(path), done);

    /// <summary>The file a loaded picture was read from (for the host to rasterise it); null for a picture not from here.</summary>
    public string? PictureFileOf(Picture picture) => _pictureFiles.TryGetValue(picture, out var file) ? file : null;

    /// <summary>
    /// The file of a resource: the path plus the first of the extensions that exists, or null.
    /// Refused paths yield null and are logged.
    /// </summary>
    public string? FindFile(string path, IEnumerable<string> extensions)
    {
        var full = FullPathOf(path);
        if (full is null)
            return null;
        foreach (var extension in extensions)
        {
            if (File.Exists(full + extension))
                return full + extension;
        }
        return null;
    }

    /// <summary>
    /// The resource path in its plain form ("Json/GameData"), or null (logged) when it would
    /// leave the resource folder or is not a path at all.
    /// </summary>
    public string? Normalise(string? path)
    {
        if (path is null || path.Contains('\0') || path.Contains('\\') || path.Contains(':')
            || path.StartsWith('/') || Path.IsPathRooted(path))
        {
            Refuse(path);
            return null;
        }
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(s => s != ".").ToArray();
        if (segments.Any(s => s == ".."))
        {
            Refuse(path);
            return null;
        }
        return string.Join('/', segments);
    }

    private string? FullPathOf(string path)
    {
        var normal = Normalise(path);
        if (normal is null)
            return null;
        var full = Path.GetFullPath(Path.Combine(RootDirectory, normal));
        if (full != RootDirectory && !full.StartsWith(RootDirectory + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Refuse(path);
            return null;
        }
        return full;
    }

    private void Refuse(string? path) =>
        _log.Error($"Resources: refused the path '{path}': resource paths stay inside the resource folder.");

    private Picture? ReadPicture(string key)
    {
        var file = FindFile(key, PictureExtensions);
        if (file is null)
            return null;
        var size = Path.GetExtension(file).Equals(".png", StringComparison.OrdinalIgnoreCase)
            ? PictureSize.FromPngFile(file)
            : PictureSize.FromSvgFile(file);
        if (size is null)
        {
            _log.Error($"Resources: cannot read the size of the picture '{file}'.");
            return null;
        }
        var picture = new Picture(key, size.Value.Width, size.Value.Height);
        _pictureFiles[picture] = file;
        return picture;
    }

    private T? Guard<T>(string path, Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            _log.Error($"Resources: cannot read '{path}': {e.Message}");
            return default;
        }
    }

    private void LoadAsync<T>(Func<T?> load, Action<T?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Interlocked.Increment(ref _pendingLoads);
        void Deliver(T? result) => _mainThread.Post(() =>
        {
            Interlocked.Decrement(ref _pendingLoads);
            done(result);
        });

        if (LoadInline)
        {
            Deliver(load());
            return;
        }
        ThreadPool.QueueUserWorkItem(_ =>
        {
            T? result = default;
            try
            {
                result = load();
            }
            catch (Exception e)
            {
                // A fault in a parser must still reach the caller as "not loaded", on the main thread.
                _log.Error($"Resources: an asynchronous load failed: {e.Message}");
            }
            Deliver(result);
        });
    }
}
