/*
 * Checks which language a first start picks, and what a change on the settings page does to texts,
 * fonts and the stored record. SettingsWorld supplies a headless game with that page shown, and
 * AssertSceneIn compares the scene's localized texts with the shipped dictionary. Changes are made
 * by pressing the page's Next and Prev, and a restart is played by building a second world from
 * the first one's saved text.
 */
using Xunit;
using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Headless;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.View.Localization;

namespace Vorlen.Game.Tests.Settings;

public class LanguageTests
{
    private const string SpawnedKey = "suspect.stranger.name";

    /// <summary>
    /// Hidden texts count too, so pages that are not open must follow the language as well. A key
    /// the dictionary lacks is expected to show as the key itself. The check for an empty list
    /// keeps the loop from passing on a scene without localized texts.
    /// </summary>
    private static void AssertSceneIn(SettingsWorld world, LanguageCode language)
    {
        var texts = world.Host.Scene.FindAll<LocalizedText>(includeHidden: true);
        Assert.NotEmpty(texts);
        foreach (var text in texts)
            Assert.Equal(SettingsWorld.Expected(language, text.LocalizationId), text.GetInternalComponent().Value);
        // These labels are compared under the fixed key settings.language, whose value in each
        // dictionary is the text shown for the current language.
        foreach (var label in world.Host.Scene.FindAll<CurrentLanguageView>(includeHidden: true))
            Assert.Equal(SettingsWorld.Expected(language, "settings.language"), label.GetInternalComponent().Value);
    }

    [Fact]
    public void Next_language_retexts_the_scene_and_spawned_trees_refonts_them_saves_and_survives_a_restart()
    {
        var world = new SettingsWorld();
        Assert.Equal(LanguageCode.English, world.Record.Language);
        AssertSceneIn(world, LanguageCode.English);
        // A key both dictionaries hold, so the scene's re-texting shows whatever the page's own keys hold.
        var title = world.Host.Scene.Find(world.Panel + "/Title")!.GetComponent<LocalizedText>()!;
        title.LocalizationId = SpawnedKey;
        var spawned = world.SpawnTree(SpawnedKey);
        // The tree was added after the scene was built, so it has to be handed to the presenter.
        // That call texts it now, and the asserts after the press show that it also follows the
        // next change.
        world.Get<ILocalizationPresenter>().PresentTree(spawned);
        Assert.Equal("Stranger", spawned.GetComponent<Text>()!.Value);

        world.Press("Language/Next");

        Assert.Equal(LanguageCode.Russian, world.Record.Language);
        AssertSceneIn(world, LanguageCode.Russian);
        Assert.Equal("Незнакомое лицо", title.GetInternalComponent().Value);
        Assert.Equal(SettingsWorld.Expected(LanguageCode.Russian, SpawnedKey), spawned.GetComponent<Text>()!.Value);
        Assert.Equal(SettingsWorld.Expected(LanguageCode.Russian, SpawnedKey), spawned.Find("Kept")!.GetComponent<Text>()!.Value);
        // Every text but the one marked to keep its font carries the language's font.
        Assert.Equal("Fonts/b52 SDF", spawned.GetComponent<Text>()!.Font?.Name);
        // The BlockFont mark leaves Font unassigned, although the text of the same node did change
        // above.
        Assert.Null(spawned.Find("Kept")!.GetComponent<Text>()!.Font);
        Assert.All(world.Host.Scene.FindAll<LocalizedText>(includeHidden: true).Where(t => t.GetComponent<IBlockFont>() == null),
            text => Assert.Equal("Fonts/b52 SDF", text.GetInternalComponent().Font?.Name));
        // The language is stored as its number, 30 for Russian, so renumbering the enum would
        // change what existing records mean.
        Assert.Contains("\"Language\": 30", world.Saved);

        // A destroyed spawned tree is forgotten, not written to.
        spawned.Destroy();
        world.Press("Language/Prev");
        Assert.Equal(LanguageCode.English, world.Record.Language);
        AssertSceneIn(world, LanguageCode.English);
        // The choice wraps round: Prev from English gives Russian. The restart therefore begins
        // from a language that a fresh start would not have picked by itself.
        world.Press("Language/Prev");

        var restarted = new SettingsWorld(new HeadlessOptions { StoredRecord = world.Saved });
        Assert.Equal(LanguageCode.Russian, restarted.Record.Language);
        AssertSceneIn(restarted, LanguageCode.Russian);
        Assert.Equal("Незнакомое лицо", restarted.Get<ILocalizationManager>().Get(SpawnedKey));
    }

    [Theory]
    [InlineData("Ukrainian", LanguageCode.Russian)]
    [InlineData("Belarusian", LanguageCode.Russian)]
    [InlineData("German", LanguageCode.English)]
    [InlineData("Russian", LanguageCode.Russian)]
    public void First_start_reads_the_language_the_game_offers_for_the_device(string systemLanguage, LanguageCode shown)
    {
        // No stored record is passed, so the language can come only from the device.
        var world = new SettingsWorld(new HeadlessOptions { SystemLanguage = systemLanguage });

        Assert.Equal(shown, world.Record.Language);
        Assert.Equal(SettingsWorld.Expected(shown, SpawnedKey), world.Get<ILocalizationManager>().Get(SpawnedKey));
        AssertSceneIn(world, shown);
        // Nothing is written on a first start until the player changes something.
        Assert.Null(world.Host.Store.Get(HeadlessGame.PlayerDataKey));
    }
}
