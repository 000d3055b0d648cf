using System.Globalization;
using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.StandIns;

/// <summary>
/// A stand-in advert on screen: one of our posters over the whole window, a countdown in the
/// player's language and a close button (<c>Advert/Close</c>). It takes every pointer press and
/// Escape, so nothing reaches the game beneath. A rewarded advert may be closed at once (forfeiting the reward until the countdown
/// ends); an interstitial only once the countdown has ended.
/// </summary>
public sealed class StandInAdvertOverlay
{
    public const string NodeName = "Advert";
    public const int PosterCount = 3;

    /// <summary>Above the stand-in dialogs: an advert is the topmost thing open.</summary>
    public const int EscapePriority = 1001;

    private readonly Node _root;
    private readonly Node _close;
    private readonly Text _countdown;
    private readonly bool _closeOnlyAtEnd;
    private readonly Action<bool> _closed;
    private readonly Func<string> _language;
    private readonly IDisposable _tick;
    private readonly IDisposable _keys;
    private double _left;

    /// <summary>The dictionary key of a poster's title ("advert.poster1.title").</summary>
    public static string TitleKey(int poster) => $"advert.poster{poster}.title";

    /// <summary>The dictionary key of a poster's line under its picture ("advert.poster1.line").</summary>
    public static string LineKey(int poster) => $"advert.poster{poster}.line";

    /// <summary>Every text the posters read from the dictionaries.</summary>
    public static IReadOnlyList<string> TextKeys =>
        Enumerable.Range(1, PosterCount).SelectMany(n => new[] { TitleKey(n), LineKey(n) }).ToArray();

    private static readonly UiColor Gold = new(0.949f, 0.706f, 0.353f);
    private static readonly UiColor Ink = new(0.937f, 0.894f, 0.8f);

    /// <param name="text">The player's text of a dictionary key, for the poster's words.</param>
    /// <param name="language">The player's language by name, for the countdown.</param>
    internal StandInAdvertOverlay(
        Scene scene, IFrameLoop loop, int poster, double seconds, bool closeOnlyAtEnd, Func<string, string> text, Func<string> language, Action<bool> closed)
    {
        _closeOnlyAtEnd = closeOnlyAtEnd;
        _closed = closed;
        _language = language;
        _left = seconds;
        Poster = poster;

        _root = scene.Root.AddChild(NodeName);
        _root.Rect.Stretch();
        _root.AddComponent(new Image { Color = new UiColor(0.02f, 0.03f, 0.05f) });
        var picture = _root.AddChild("Poster");
        picture.Rect.Stretch();
        picture.AddComponent(new Image
        {
            Picture = scene.Resources?.LoadPicture($"Sprites/Adverts/Poster{poster}"),
            PreserveAspect = true,
            RaycastTarget = false,
        });

        // The poster's words are the toolkit's text over the picture, in the player's language: an SVG's own text draws nothing here.
        AddWords(picture, "Title", text(TitleKey(poster)), "Fonts/b52 SDF Bold", 96, Gold, 425);
        AddWords(picture, "Line", text(LineKey(poster)), "Fonts/b52 SDF", 50, Ink, -302);

        var badge = _root.AddChild("Countdown");
        badge.Rect.AnchorMin = badge.Rect.AnchorMax = new Vector2(1, 1);
        badge.Rect.SizeDelta = new Vector2(420, 90);
        badge.Rect.AnchoredPosition = new Vector2(-380, -70);
        _countdown = badge.AddComponent<Text>();
        _countdown.FontSize = 40;
        _countdown.Alignment = TextAlignment.Center;

        _close = _root.AddChild("Close");
        _close.Rect.AnchorMin = _close.Rect.AnchorMax = new Vector2(1, 1);
        _close.Rect.SizeDelta = new Vector2(110, 110);
        _close.Rect.AnchoredPosition = new Vector2(-80, -80);
        _close.AddComponent(new Image { Color = new UiColor(0.1f, 0.1f, 0.12f, 0.85f) });
        _close.AddComponent<Button>().OnClick.AddListener(CloseIfAllowed);
        var cross = _close.AddChild("Label");
        cross.Rect.Stretch();
        var crossText = cross.AddComponent<Text>();
        crossText.Value = "X";
        crossText.FontSize = 56;
        crossText.Alignment = TextAlignment.Center;

        _keys = scene.AddKeyHandler(new EscapeCloses(this));
        _tick = loop.OnFrame(Tick);
        Draw();
    }

    /// <summary>Which poster is shown (1 to <see cref="PosterCount"/>).</summary>
    public int Poster { get; }

    /// <summary>Seconds of the countdown left.</summary>
    public double SecondsLeft => Math.Max(0, _left);

    public bool CountdownEnded => _left <= 0;

    /// <summary>The close button, or Escape: closes unless an interstitial's countdown still runs.</summary>
    public void CloseIfAllowed()
    {
        if (_closeOnlyAtEnd && !CountdownEnded)
            return;
        _tick.Dispose();
        _keys.Dispose();
        _root.Destroy();
        _closed(CountdownEnded);
    }

    private static void AddWords(Node poster, string name, string value, string font, float size, UiColor color, float y)
    {
        var node = poster.AddChild(name);
        node.Rect.SizeDelta = new Vector2(1720, size * 1.5f);
        node.Rect.AnchoredPosition = new Vector2(0, y);
        var words = node.AddComponent<Text>();
        words.Value = value;
        words.FontName = font;
        words.FontSize = size;
        words.Color = color;
        words.Alignment = TextAlignment.Center;
    }

    private void Tick(double delta)
    {
        if (CountdownEnded)
            return;
        _left -= delta;
        Draw();
    }

    private void Draw()
    {
        _countdown.Value = CountdownEnded
            ? ""
            : ((int)Math.Ceiling(_left)).ToString(CultureInfo.InvariantCulture) + (_language() == "Russian" ? " с" : " s");
        _close.SetActive(!_closeOnlyAtEnd || CountdownEnded);
    }

    private sealed class EscapeCloses(StandInAdvertOverlay overlay) : IKeyDownHandler
    {
        public int KeyPriority => EscapePriority;

        public bool OnKeyDown(UiKey key)
        {
            if (key == UiKey.Escape)
                overlay.CloseIfAllowed();
            return true;
        }
    }
}
