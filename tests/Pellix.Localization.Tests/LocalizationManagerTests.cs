/*
 * Checks how the localization manager picks a dictionary and answers for a key. Most tests build
 * the manager over in-memory texts, and the rest hand it a ready dictionary or exercise the
 * settings or the unknown-key service alone. Building already loads a dictionary for the player's
 * language, so texts must be added and settings filled before that call. Results are read back
 * through Get, the recorded resource paths and the logged lines.
 */
using Pellix.Localization.Interfaces;

namespace Pellix.Localization.Tests;

public class LocalizationManagerTests
{
    private const string Dir = "Json/Localization/";
    private const string English = Dir + "Localization_English";
    private const string Russian = Dir + "Localization_Russian";
    private const string German = Dir + "Localization_German";

    private static LocalizationManagerSettings GameSettings() => new()
    {
        DefaultLanguage = LanguageCode.English,
        DefaultResourcesDirectory = Dir,
        DefaultResourceFileNameFormat = "Localization_{0}",
    };

    /// <summary>
    /// German and French are left out on purpose, so asking for them starts a fallback. The line
    /// "empty=" gives a key that exists with an empty text.
    /// </summary>
    private static MemoryResources BothLanguages() => new MemoryResources()
        .Add(English, "title=Case file\nempty=")
        .Add(Russian, "title=Дело");

    /// <summary>
    /// The null second argument is the dictionary provider; without one the manager finds its
    /// dictionaries through the parser and the resources given here.
    /// </summary>
    private static LocalizationManager Build(
        MemoryResources resources, LanguageCode playerLanguage, LocalizationManagerSettings? settings = null, ListLogger? logger = null) =>
        new(settings ?? GameSettings(), null, new FixedLanguage(playerLanguage), new LineParser(), resources, logger);

    [Fact]
    public void Language_without_dictionary_falls_back_to_English_at_start()
    {
        var resources = BothLanguages();

        var manager = Build(resources, LanguageCode.German);

        // The order matters: the player's language is tried first, and the default is loaded only
        // after that path gave nothing. The paths are the directory plus the format filled with
        // the language's name.
        Assert.Equal(new[] { German, English }, resources.Requested);
        Assert.Equal("Case file", manager.Get("title"));
    }

    /// <summary>
    /// Each row builds the manager for the player's language and then changes it. In the third row
    /// German has no text, so the player's Russian is used and "title" reads "Дело". Where "title"
    /// itself is expected, the dictionary in use is empty and the key is shown instead.
    /// </summary>
    [Theory]
    // player language, resources present, language changed to, expected text of "title"
    [InlineData(LanguageCode.Russian, "ru,en", LanguageCode.English, "Case file")]
    [InlineData(LanguageCode.English, "ru,en", LanguageCode.Russian, "Дело")]
    [InlineData(LanguageCode.Russian, "ru,en", LanguageCode.German, "Дело")]      // missing: player's language
    [InlineData(LanguageCode.German, "ru,en", LanguageCode.French, "Case file")]  // then the default language
    [InlineData(LanguageCode.Russian, "ru-broken,en", LanguageCode.German, "Case file")] // unreadable counts as missing
    [InlineData(LanguageCode.Russian, "ru-empty,en", LanguageCode.German, "Case file")]  // empty is no fallback target
    [InlineData(LanguageCode.English, "ru-empty,en", LanguageCode.Russian, "title")]     // but an empty target is kept
    [InlineData(LanguageCode.English, "ru", LanguageCode.German, "title")]               // default language missing: empty
    public void Change_language_follows_the_fallback_chain(
        LanguageCode playerLanguage, string present, LanguageCode target, string expected)
    {
        var resources = new MemoryResources();
        foreach (string entry in present.Split(','))
        {
            // The prefix covers "ru", "ru-broken" and "ru-empty", which share the Russian path and
            // differ only in text.
            string path = entry.StartsWith("ru", StringComparison.Ordinal) ? Russian : English;
            resources.Add(path, entry switch
            {
                "ru-broken" => "BROKEN",
                "ru-empty" => "",
                "ru" => "title=Дело",
                _ => "title=Case file",
            });
        }

        var manager = Build(resources, playerLanguage);
        manager.ChangeLanguage(target);

        Assert.Equal(expected, manager.Get("title"));
    }

    [Fact]
    public void No_dictionary_at_all_is_swallowed_at_start_but_reaches_the_caller_of_change_language()
    {
        var logger = new ListLogger();
        var settings = GameSettings();
        settings.TestMode = true;

        var manager = Build(new MemoryResources(), LanguageCode.German, settings, logger);

        // Must come before the Get below, because in test mode an unknown key logs a line of its
        // own and Single would then fail.
        Assert.Equal("[Localization Manager]: Unable to find storage for localization.", Assert.Single(logger.Lines));
        Assert.Equal("title", manager.Get("title"));
        // The same failure is thrown here instead of logged, and its message lacks the prefix that
        // the logged line carries.
        var error = Assert.Throws<LocalizationDataException>(() => manager.ChangeLanguage(LanguageCode.French));
        Assert.Equal("Unable to find storage for localization.", error.Message);
    }

    [Fact]
    public void Test_mode_logs_unknown_keys_with_the_prefix_and_is_silent_otherwise()
    {
        var quietLog = new ListLogger();
        var quiet = Build(BothLanguages(), LanguageCode.English, logger: quietLog);
        var testLog = new ListLogger();
        var settings = GameSettings();
        settings.TestMode = true;
        var loud = Build(BothLanguages(), LanguageCode.English, settings, testLog);

        Assert.Equal("no.such.key", quiet.Get("no.such.key"));
        Assert.Equal("no.such.key", loud.Get("no.such.key"));
        // A key that is found logs nothing, so the list checked below holds just the one line for
        // the unknown key.
        Assert.Equal("Case file", loud.Get("title"));

        Assert.Empty(quietLog.Lines);
        Assert.Equal(new[] { "[Localization Manager]: Unable to find key 'no.such.key'." }, testLog.Lines);
    }

    [Fact]
    public void Found_empty_text_is_returned_and_keys_are_case_sensitive()
    {
        var manager = Build(BothLanguages(), LanguageCode.English);

        Assert.Equal("", manager.Get("empty"));
        // No policy is set here, so the default one shows a key that was not found as it was asked
        // for.
        Assert.Equal("TITLE", manager.Get("TITLE"));
    }

    [Fact]
    public void Case_insensitive_dictionary_from_a_provider_is_still_looked_up_exactly()
    {
        // This comparer would find "title" when asked for "Title", so getting the key back below
        // shows that the manager does not rely on the dictionary's own comparer.
        var provider = new StubProvider(new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase) { ["title"] = "Case file" });

        // With a provider given, the manager needs no language provider and no parser.
        var manager = new LocalizationManager(GameSettings(), provider, null, null);

        Assert.Equal("Case file", manager.Get("title"));
        Assert.Equal("Title", manager.Get("Title"));
    }

    [Theory]
    [InlineData(UnknownKeyPolitics.DisplayEmptyString, "")]
    [InlineData(UnknownKeyPolitics.DisplayKey, "no.such.key")]
    [InlineData(UnknownKeyPolitics.DisplayDefaultString, "???")]
    public void Unknown_key_follows_the_policy(UnknownKeyPolitics politics, string expected)
    {
        var settings = GameSettings();
        settings.UnknownKeyPolitics = politics;
        settings.DefaultString = "???";

        var manager = Build(BothLanguages(), LanguageCode.English, settings);

        Assert.Equal(expected, manager.Get("no.such.key"));
    }

    [Fact]
    public void Policy_is_fixed_when_the_manager_is_built()
    {
        var settings = GameSettings();
        var manager = Build(BothLanguages(), LanguageCode.English, settings);

        // The manager was built from this same settings object, so a policy read at lookup time
        // would give "???" below instead of the key.
        settings.UnknownKeyPolitics = UnknownKeyPolitics.DisplayDefaultString;
        settings.DefaultString = "???";

        Assert.Equal("no.such.key", manager.Get("no.such.key"));
    }

    [Fact]
    public void Undefined_policy_number_is_an_argument_error_naming_it()
    {
        // A cast accepts a number the enum does not define, and the constructor lets it pass; the
        // error comes only when a key is asked for.
        var service = new UnknownKeyService((UnknownKeyPolitics)7, null);

        var error = Assert.Throws<ArgumentException>(() => service.GetUnknownKeyString("key"));

        Assert.Equal("Unknown UnknownKeyPolitics '7'", error.Message);
    }

    [Fact]
    public void Library_defaults_are_those_documented()
    {
        // Built directly, because GameSettings overrides the directory and would hide the
        // library's own default.
        var settings = new LocalizationManagerSettings();

        Assert.Equal("Pellix/LocalizationManager/", settings.DefaultResourcesDirectory);
        Assert.Equal("Localization_{0}", settings.DefaultResourceFileNameFormat);
        Assert.Equal(LanguageCode.English, settings.DefaultLanguage);
        Assert.Equal(UnknownKeyPolitics.DisplayKey, settings.UnknownKeyPolitics);
        Assert.False(settings.TestMode);
        Assert.Equal("", settings.DefaultString);
    }

    /// <summary>
    /// Gives the same dictionary for either overload, so the language asked for has no effect on
    /// the result.
    /// </summary>
    private sealed class StubProvider(IReadOnlyDictionary<string, string> dictionary) : ILocalizationDictionaryProvider
    {
        public IReadOnlyDictionary<string, string> LoadDictionary() => dictionary;

        public IReadOnlyDictionary<string, string> LoadDictionary(LanguageCode language) => dictionary;
    }
}
