/*
 * Checks how localization files are located, loaded and matched to languages. The provider tests
 * use in-memory resources that record each requested path, so they can assert which files were
 * tried and in what order. The loader test works on a real temporary directory, and the last two
 * tests map names and cultures to language codes.
 */
namespace Pellix.Localization.Tests;

public class DictionaryProviderTests
{
    /// <summary>
    /// Both kinds of slash count as a closing separator and are kept as written, so
    /// "Json\Localization\" gains no extra "/", while "Json/Localization" does.
    /// </summary>
    [Theory]
    [InlineData("Json/Localization", "Json/Localization/Localization_English")]
    [InlineData("Json/Localization/", "Json/Localization/Localization_English")]
    [InlineData("Json\\Localization\\", "Json\\Localization\\Localization_English")]
    [InlineData("", "/Localization_English")]
    public void Directory_gets_a_slash_unless_it_ends_in_a_separator(string directory, string expected)
    {
        var settings = new LocalizationManagerSettings { DefaultResourcesDirectory = directory };
        var resources = new MemoryResources();
        var provider = new DefaultResourcesLocalizationDictionaryProvider(settings, new LineParser(), new FixedLanguage(LanguageCode.English), resources);

        Assert.Equal(expected, provider.GetPath(LanguageCode.English));
        provider.LoadDictionary();
        Assert.Equal(new[] { expected }, resources.Requested);
    }

    [Fact]
    public void Directory_and_format_are_copied_at_build_but_the_default_language_is_read_at_each_use()
    {
        var settings = new LocalizationManagerSettings { DefaultResourcesDirectory = "L/", DefaultLanguage = LanguageCode.English };
        var resources = new MemoryResources().Add("L/Localization_Russian", "title=Дело");
        var provider = new DefaultResourcesLocalizationDictionaryProvider(settings, new LineParser(), new FixedLanguage(LanguageCode.German), resources);

        // Changed after construction on purpose: the directory stays "L/", but the new default
        // language takes effect. German is requested first, has no entry, and the load falls back
        // to Russian.
        settings.DefaultResourcesDirectory = "Other/";
        settings.DefaultLanguage = LanguageCode.Russian;

        Assert.Equal("Дело", provider.LoadDictionary()["title"]);
        Assert.Equal(new[] { "L/Localization_German", "L/Localization_Russian" }, resources.Requested);
    }

    [Fact]
    public void Provider_needs_settings()
    {
        var error = Assert.Throws<ArgumentNullException>(
            () => new DefaultResourcesLocalizationDictionaryProvider(null, new LineParser()));

        Assert.Equal("settings", error.ParamName);
    }

    [Fact]
    public void Files_are_read_below_the_root_only()
    {
        string root = Directory.CreateTempSubdirectory("pellix").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Json"));
            File.WriteAllText(Path.Combine(root, "Json", "Localization_English.json"), "title=Case file");
            // A sibling of the root whose full path begins with the root's own text, so a plain
            // prefix comparison would take it for a path inside.
            File.WriteAllText(Path.Combine(root + "-secret"), "title=outside");
            var loader = new FileResourceTextLoader(root);

            Assert.Equal("title=Case file", loader.LoadText("Json/Localization_English"));
            // A missing file gives null, not an exception.
            Assert.Null(loader.LoadText("Json/Localization_German"));
            Assert.Null(loader.LoadText("../" + Path.GetFileName(root) + "-secret"));
        }
        finally
        {
            Directory.Delete(root, true);
            // This file lies beside the root, so the recursive delete above does not reach it.
            File.Delete(root + "-secret");
        }
    }

    /// <summary>
    /// Matching is case-sensitive and by name only: "30" must give Unknown, although Enum.TryParse
    /// accepts numeric text.
    /// </summary>
    [Theory]
    [InlineData("Russian", LanguageCode.Russian)]
    [InlineData("ChineseTraditional", LanguageCode.ChineseTraditional)]
    [InlineData("russian", LanguageCode.Unknown)]
    [InlineData("30", LanguageCode.Unknown)]
    [InlineData(null, LanguageCode.Unknown)]
    public void Language_names_map_exactly(string? name, LanguageCode expected) =>
        Assert.Equal(expected, LanguageCodes.FromName(name));

    /// <summary>
    /// Chinese is told apart by region or script: "zh-TW" carries no script yet maps to
    /// Traditional, while "zh-Hans-CN" maps to Simplified.
    /// </summary>
    [Theory]
    [InlineData("uk-UA", LanguageCode.Ukrainian)]
    [InlineData("zh-TW", LanguageCode.ChineseTraditional)]
    [InlineData("zh-Hans-CN", LanguageCode.ChineseSimplified)]
    [InlineData("", LanguageCode.Unknown)]
    public void Cultures_map_to_languages(string culture, LanguageCode expected) =>
        Assert.Equal(expected, LanguageCodes.FromCulture(new System.Globalization.CultureInfo(culture)));
}
