/*
 * Checks which texts FontPresenter gives a font and when it loads one. A small scene holds a plain
 * text, a text on an inactive node and a text with BlockFont, while CountingLoads records each
 * requested path. The presenter does its first pass in the constructor, so the scene must be
 * complete before it is created.
 */
using Pellix.Localization;
using Vorlen.Data.Player;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Localization;
using Vorlen.View.Localization;
using Xunit;

namespace Vorlen.Core.Tests.Settings;

public class FontPresenterTests
{
    private sealed class CountingLoads : IResourceLoadService
    {
        public List<string> Loaded { get; } = [];

        public T Load<T>(string path) where T : class
        {
            Loaded.Add(path);
            // The font is named after its path, so a test can tell from Font.Name which load it
            // came from. The cast through object compiles for any class T but throws unless T fits
            // a FontAsset.
            return (T)(object)new FontAsset(path, []);
        }

        public T[] LoadAll<T>(string path) where T : class => [];
        public IObservable<T> LoadAsync<T>(string path) where T : class => throw new NotSupportedException();
    }

    [Fact]
    public void Fonts_every_text_but_the_blocked_ones_and_loads_again_only_when_the_font_name_changes()
    {
        var scene = new Scene();
        var plain = new Node("Plain");
        plain.SetParent(scene.Root);
        var plainText = plain.AddComponent<Text>();
        var hidden = new Node("Hidden");
        hidden.SetParent(scene.Root);
        // An inactive node must get the font as well, or its text would appear without it when
        // shown later.
        hidden.SetActive(false);
        var hiddenText = hidden.AddComponent<Text>();
        var kept = new Node("Kept");
        kept.SetParent(scene.Root);
        var keptText = kept.AddComponent<Text>();
        kept.AddComponent<LocalizedText>();
        kept.AddComponent<BlockFont>();
        var record = new PlayerData(LanguageCode.English);
        var loads = new CountingLoads();

        var fonts = new FontPresenter(record, loads, scene);

        Assert.Equal(["Fonts/b52 SDF"], loads.Loaded);
        Assert.Equal("b52 SDF", fonts.CurrentFont);
        Assert.Equal("Fonts/b52 SDF", plainText.Font?.Name);
        Assert.Equal("Fonts/b52 SDF", hiddenText.Font?.Name);
        Assert.Null(keptText.Font);

        // Both languages read the same font: a change reloads nothing.
        record.Language = LanguageCode.Russian;
        // Both entry points compare font names, so neither adds a second load.
        fonts.ChangeLanguageHandle();
        fonts.PostGameLoad();
        Assert.Single(loads.Loaded);

        // Texts given later get the current font, the blocked one still keeps its own.
        fonts.UpdateFonts([kept.GetComponent<LocalizedText>()!]);
        Assert.Null(keptText.Font);
    }
}
