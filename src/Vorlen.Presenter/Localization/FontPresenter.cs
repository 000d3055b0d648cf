using System.Reactive.Disposables;
using Pellix.Localization;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Localization;

/// <summary>
/// Gives every text widget the font of the player's language: at start, after a game load and on
/// a language change, but only when the font's name differs from the one last applied. Widgets
/// marked to keep their font are left alone. Texts of trees spawned later are re-fonted too.
/// </summary>
public sealed class FontPresenter : IFontPresenter, IPostGameLoadHandler, IChangeLanguageHandler
{
    public const string DefaultFont = "b52 SDF";
    public const string FontPathFormat = "Fonts/{0}";

    private static readonly Dictionary<LanguageCode, string> Fonts = new()
    {
        [LanguageCode.Russian] = "b52 SDF",
    };

    private readonly IPlayerData _playerData;
    private readonly IResourceLoadService _resourceLoadService;
    private readonly List<Text> _texts;
    private readonly List<Text> _spawned = [];
    private string? _currentFont;

    public FontPresenter(IPlayerData playerData, IResourceLoadService resourceLoadService, Scene scene)
    {
        _playerData = playerData;
        _resourceLoadService = resourceLoadService;
        _texts = scene.FindAll<Text>(includeHidden: true).Where(text => !KeepsFont(text)).ToList();
        UpdateCurrentFont();
    }

    public string? CurrentFont => _currentFont;

    /// <summary>The font name of a language.</summary>
    public static string FontOf(LanguageCode language) => Fonts.GetValueOrDefault(language, DefaultFont);

    public void PostGameLoad() => UpdateCurrentFont();

    public void ChangeLanguageHandle() => UpdateCurrentFont();

    public void UpdateFonts(IEnumerable<ILocalizedText> texts)
    {
        var font = LoadCurrent();
        foreach (var text in texts)
            text.SetFont(font);
    }

    public void UpdateFonts(Node root)
    {
        var font = LoadCurrent();
        var added = new HashSet<Text>();
        foreach (var text in root.GetComponentsInChildren<Text>(includeHidden: true))
        {
            if (KeepsFont(text))
                continue;
            text.Font = font;
            if (!_spawned.Contains(text) && !_texts.Contains(text))
            {
                _spawned.Add(text);
                added.Add(text);
            }
        }

        // the tree's texts are let go of as soon as it is destroyed
        if (added.Count > 0)
            root.DisposeOnDestroy(Disposable.Create(() => _spawned.RemoveAll(added.Contains)));
    }

    private void UpdateCurrentFont()
    {
        var name = FontOf(_playerData.Language);
        if (name == _currentFont)
            return;
        var font = Load(name);
        _spawned.RemoveAll(text => text.IsDestroyed);
        foreach (var text in _texts.Concat(_spawned))
            text.Font = font;
        _currentFont = name;
    }

    private FontAsset LoadCurrent() => Load(_currentFont ?? FontOf(_playerData.Language));

    private FontAsset Load(string name) => _resourceLoadService.Load<FontAsset>(string.Format(FontPathFormat, name));

    private static bool KeepsFont(Text text) => text.Node.GetComponent<IBlockFont>() != null;
}
