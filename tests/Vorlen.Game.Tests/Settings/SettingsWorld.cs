using Pellix.Localization;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Headless;
using Vorlen.Logic.Services.Localizations;
using Vorlen.Platform.Ui;

namespace Vorlen.Game.Tests.Settings;

/// <summary>The headless game with the settings page shown, and what the tests read from it.</summary>
public sealed class SettingsWorld
{
    public const string PrivacyPopup = "PrivacyPolicy";

    public SettingsWorld(HeadlessOptions? options = null)
    {
        Host = HeadlessGame.Create(options);
        // The settings page is the main-menu page built from our layout, wherever the menu puts it.
        var panel = Host.Scene.FindAll<View.Settings.SettingsElementView>(includeHidden: true)[0].Node;
        while (panel.Name != "Panel")
            panel = panel.Parent!;
        Panel = panel.Path;
        // The first-launch privacy popup covers the menu; these tests are about what lies under it.
        Host.Scene.Find(PrivacyPopup)?.SetActive(false);
        for (var node = panel; node != null; node = node.Parent)
            node.SetActive(true);
        Host.Driver.Frames(1);
    }

    /// <summary>The scene path of the settings panel.</summary>
    public string Panel { get; }

    public HeadlessGame Host { get; }
    public IPlayerData Record => Get<IPlayerData>();

    public T Get<T>() where T : class => Host.Game!.Get<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not bound");

    public void Press(string pathInPanel) => Host.Driver.Press(Panel + "/" + pathInPanel);

    /// <summary>The stored record text, as a restart would find it.</summary>
    public string Saved => Host.Store.Get(HeadlessGame.PlayerDataKey) ?? throw new InvalidOperationException("nothing was saved");

    public IReadOnlyList<string> Played => Host.Audio.Played;

    /// <summary>A dictionary as the game ships it.</summary>
    public static IReadOnlyDictionary<string, string> Dictionary(LanguageCode language)
    {
        var file = Path.Combine(HeadlessGame.FindResourcesDirectory(), "Json", "Localization", $"Localization_{language}.json");
        return new JsonLocalizationDictionaryParser().Parse(File.ReadAllText(file))!;
    }

    /// <summary>What a text of that key shows in that language (the key itself when the dictionary lacks it).</summary>
    public static string Expected(LanguageCode language, string key) => Dictionary(language).GetValueOrDefault(key, key);

    /// <summary>A small tree with two localized texts, one of them keeping its own font, as a presenter would spawn it.</summary>
    public Node SpawnTree(string key)
    {
        var root = new Node("Spawned");
        root.SetParent(Host.Scene.Root);
        root.AddComponent(new Text());
        root.AddComponent(new View.Localization.LocalizedText { LocalizationId = key });
        var kept = new Node("Kept");
        kept.SetParent(root);
        kept.AddComponent(new Text { FontName = "Fonts/b52 SDF Bold" });
        kept.AddComponent(new View.Localization.LocalizedText { LocalizationId = key });
        kept.AddComponent(new View.Localization.BlockFont());
        return root;
    }
}
