using FontStashSharp;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// The game's fonts as glyph atlases (one font system per font file), and the text measurer the
/// scene lays out with, so layout and drawing use the same glyph advances. A text without a font
/// uses the game font "Fonts/b52 SDF"; bold uses the font's " Bold" face when the resources have
/// one, else the regular face drawn twice, a little apart.
/// </summary>
public sealed class FontLibrary : ITextMeasurer, IDisposable
{
    public const string DefaultFontPath = "Fonts/b52 SDF";
    public const string BoldSuffix = " Bold";

    /// <summary>Used only when the game font is missing from the resources.</summary>
    public static readonly string[] SystemFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
    ];

    private readonly IResources? _resources;
    private readonly ILog _log;
    private readonly Dictionary<string, Face> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<(Face Face, float Size, string Text), float> _widths = new();
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly List<Face> _made = new();
    private Face? _fallback;

    public FontLibrary(IResources? resources, ILog log)
    {
        this._resources = resources;
        this._log = log;
    }

    /// <summary>Glyphs rasterised into the atlases so far (each glyph once per size).</summary>
    public int GlyphsRasterised { get; private set; }

    /// <summary>Width and height of one atlas page, in pixels.</summary>
    public const int AtlasPageSize = 1024;

    /// <summary>Atlas pages (textures) the fonts made so far.</summary>
    public int AtlasPages
    {
        get
        {
            int pages = 0;
            foreach (var face in _made) pages += face.System.Atlases.Count;
            return pages;
        }
    }

    /// <summary>Faux bold draws the regular face again this far to the right, in units of the font size.</summary>
    public const float FauxBoldOffset = 1f / 28f;

    /// <summary>The face for a text run and whether it must be emboldened by a second draw.</summary>
    public (Face Face, bool FauxBold) Resolve(FontAsset? asset, string? fontName, bool bold)
    {
        var regular = Regular(asset, fontName);
        if (!bold) return (regular, false);
        var boldFace = regular.Bold ??= LoadBold(regular);
        return boldFace == regular ? (regular, true) : (boldFace, false);
    }

    public float MeasureWidth(FontAsset? font, string? fontName, float size, bool bold, ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || !(size > 0)) return 0;
        var (face, faux) = Resolve(font, fontName, bold);
        float width = Advance(face, size, text.ToString());
        return faux ? width + size * FauxBoldOffset : width;
    }

    public float LineHeight(FontAsset? font, string? fontName, float size)
    {
        if (!(size > 0)) return 0;
        var face = Regular(font, fontName);
        return face.System.GetFont(size).LineHeight;
    }

    /// <summary>Sum of the glyph advances, trailing spaces included (layout places words by it).</summary>
    public float Advance(Face face, float size, string text)
    {
        var key = (face, size, text);
        if (_widths.TryGetValue(key, out float w)) return w;
        var font = face.System.GetFont(size);
        // MeasureString gives the ink bounds, which leave out trailing blanks; measure them with a stand-in.
        int trailing = 0;
        while (trailing < text.Length && char.IsWhiteSpace(text[text.Length - 1 - trailing])) trailing++;
        w = font.MeasureString(trailing == text.Length ? "" : text[..^trailing]).X;
        if (trailing > 0)
        {
            float withSpace = font.MeasureString("|" + text[^trailing..] + "|").X;
            float bars = font.MeasureString("||").X;
            w += Math.Max(0, withSpace - bars);
        }
        if (_widths.Count > 20000) _widths.Clear();
        _widths[key] = w;
        return w;
    }

    private Face Regular(FontAsset? asset, string? fontName)
    {
        if (asset is not null)
        {
            if (asset.HostData is Face f) return f;
            if (!_byName.TryGetValue(asset.Name, out var face))
            {
                face = Create(asset.Name, asset.Data);
                if (face is null) return Fallback();
                _byName[asset.Name] = face;
            }
            asset.HostData = face;
            return face;
        }
        return FromResources(string.IsNullOrEmpty(fontName) ? DefaultFontPath : fontName) ?? Fallback();
    }

    private Face? FromResources(string path)
    {
        if (_byName.TryGetValue(path, out var known)) return known;
        if (_missing.Contains(path)) return null;
        var asset = _resources?.LoadFont(path);
        if (asset is null && !path.Contains('/')) asset = _resources?.LoadFont("Fonts/" + path);
        var face = asset is null ? null : Create(asset.Name, asset.Data);
        if (face is null)
        {
            // Said once: a layout naming a missing font would otherwise say it every frame.
            _missing.Add(path);
            if (path != DefaultFontPath) _log.Error($"Font '{path}' not found; using the game font");
            return null;
        }
        _byName[path] = face;
        return face;
    }

    private Face LoadBold(Face regular)
    {
        // A system font stand-in has no bold sibling among the resources.
        if (regular == _fallback && !_byName.ContainsValue(regular)) return regular;
        string path = regular.Name + BoldSuffix;
        var asset = _resources?.LoadFont(path);
        return asset is null ? regular : Create(asset.Name, asset.Data) ?? regular;
    }

    private Face Fallback()
    {
        if (_fallback is not null) return _fallback;
        _fallback = FromResources(DefaultFontPath);
        if (_fallback is not null) return _fallback;
        foreach (string file in SystemFallbacks)
        {
            if (!File.Exists(file)) continue;
            _fallback = Create(file, File.ReadAllBytes(file));
            if (_fallback is not null)
            {
                _log.Error($"Game font '{DefaultFontPath}' missing from the resources; drawing text with '{file}'");
                return _fallback;
            }
        }
        throw new InvalidOperationException(
            $"No font to draw text with: '{DefaultFontPath}' is not in the resources and none of {string.Join(", ", SystemFallbacks)} exists");
    }

    private Face? Create(string name, byte[] data)
    {
        try
        {
            // Pages of 1024 × 1024 (4 MiB each): a page is a texture made whole when the first glyph
            // lands on it, the game's glyphs fill only part of a larger page, and with a software
            // renderer a page's texture is the game's own memory.
            var settings = new FontSystemSettings { TextureWidth = AtlasPageSize, TextureHeight = AtlasPageSize };
            var render = settings.GlyphRenderer;
            settings.GlyphRenderer = (input, output, options) =>
            {
                GlyphsRasterised++;
                render(input, output, options);
            };
            var system = new FontSystem(settings);
            system.AddFont(data);
            var face = new Face(name, system);
            _made.Add(face);
            return face;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Error($"Font '{name}' could not be read: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var face in _byName.Values) face.System.Dispose();
        _fallback?.System.Dispose();
        _byName.Clear();
    }

    /// <summary>One font file's glyph atlas.</summary>
    public sealed class Face
    {
        internal Face(string name, FontSystem system)
        {
            Name = name;
            System = system;
        }

        public string Name { get; }
        public FontSystem System { get; }
        internal Face? Bold { get; set; }
    }
}
