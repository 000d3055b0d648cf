/*
 * Exercises the JSON dictionary parser on accepted and refused texts, then runs a
 * LocalizationManager built on top of it. The parser tests call Parse directly and look only at
 * the dictionary or null it returns. The manager test joins settings, a player record and
 * in-memory TextResources through one provider, so a lookup can be traced back to the resource
 * paths that were requested. xUnit creates a new instance of the class for each test case, so the
 * parser field carries nothing from one case to the next.
 */
using Pellix.Localization;
using Vorlen.Data.Player;
using Vorlen.Logic.Providers.Localizations;
using Vorlen.Logic.Services.Localizations;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;
using Xunit;

namespace Vorlen.Core.Tests.Localization;

public class GameLocalizationTests
{
    private readonly JsonLocalizationDictionaryParser _parser = new();

    [Fact]
    public void Parser_reads_a_flat_object_of_texts_exactly()
    {
        // The date-like value must come back character for character, which fails if a JSON reader
        // turns it into a date on the way. "Key" is stored with a capital so that the later lookup
        // of "key" shows the keys are case-sensitive.
        var dictionary = _parser.Parse("""
            { "mainmenu.motives.template": "Motive: {0}", "suspect.stranger.name": "Незнакомец",
              "date.like": "2031-04-02T10:00:00Z", "empty": "", "Key": "upper" }
            """);

        Assert.NotNull(dictionary);
        Assert.Equal("Motive: {0}", dictionary["mainmenu.motives.template"]);
        Assert.Equal("Незнакомец", dictionary["suspect.stranger.name"]);
        Assert.Equal("2031-04-02T10:00:00Z", dictionary["date.like"]);
        Assert.Equal("", dictionary["empty"]);
        Assert.False(dictionary.ContainsKey("key"));
    }

    /// <summary>
    /// The cases cover broken syntax, extra content after a closed object, a root that is no
    /// object, and an object holding a value that is no text. One bad value refuses the whole text:
    /// {"a": 1} gives null, not a dictionary without "a".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"a\": \"b\",}x")]
    [InlineData("[\"a\"]")]
    [InlineData("\"text\"")]
    [InlineData("null")]
    [InlineData("{\"a\": 1}")]
    [InlineData("{\"a\": null}")]
    [InlineData("{\"a\": {\"b\": \"c\"}}")]
    [InlineData("{\"a\": [\"b\"]}")]
    [InlineData("{\"a\": \"b\"} {\"c\": \"d\"}")]
    [InlineData("{\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\", \"fileName\": 3}")]
    public void Parser_returns_none_for_anything_but_an_object_of_texts(string text) =>
        Assert.Null(_parser.Parse(text));

    [Fact]
    public void Empty_object_is_an_empty_dictionary()
    {
        // An object without entries is valid and differs from the null that blank text gives.
        var dictionary = _parser.Parse("{}");

        Assert.NotNull(dictionary);
        Assert.Empty(dictionary);
    }

    [Fact]
    public void Stored_German_uses_the_English_dictionary_and_a_change_follows_the_record()
    {
        var resources = new TextResources
        {
            ["Json/Localization/Localization_English"] = "{\"settings.language\": \"English\"}",
            ["Json/Localization/Localization_Russian"] = "{\"settings.language\": \"Русский\"}",
        };
        // No German text is among the resources, so the provider must move on to the default
        // language.
        var player = new PlayerData(LanguageCode.German);
        var platform = new LocalizationPlatformService(resources, new NullLog());
        var settings = new LocalizationManagerSettings
        {
            DefaultLanguage = LanguageCode.English,
            DefaultResourcesDirectory = "Json/Localization/",
            DefaultResourceFileNameFormat = "Localization_{0}",
        };
        var provider = new DefaultResourcesLocalizationDictionaryProvider(settings, _parser, new PlayerLanguageProvider(player), platform);

        var manager = new LocalizationManager(settings, provider, null, null);

        // A path is the directory followed by the format filled with the language name. Comparing
        // the whole list also proves that each path was asked for once, German first.
        Assert.Equal(new[] { "Json/Localization/Localization_German", "Json/Localization/Localization_English" }, resources.Requested);
        Assert.Equal("English", manager.Get("settings.language"));

        // A language without a dictionary falls back to the record's language.
        player.Language = LanguageCode.Russian;
        // Ukrainian has no text either. The answer is Russian because the record was changed just
        // before; falling back to DefaultLanguage would give "English".
        manager.ChangeLanguage(LanguageCode.Ukrainian);
        Assert.Equal("Русский", manager.Get("settings.language"));
    }

    private sealed class NullLog : ILog
    {
        public void Debug(string message)
        {
        }

        public void Error(string message)
        {
        }
    }

    /// <summary>Text resources by path; the other kinds are not used by localization.</summary>
    private sealed class TextResources : Dictionary<string, string>, IResources
    {
        /// <summary>
        /// Holds the missing paths too, because LoadText adds the path before it looks it up.
        /// </summary>
        public List<string> Requested { get; } = new();

        public string? LoadText(string path)
        {
            Requested.Add(path);
            return TryGetValue(path, out string? text) ? text : null;
        }

        /// <summary>
        /// Throwing makes a test fail as soon as localization asks for anything but text.
        /// </summary>
        public Picture? LoadPicture(string path) => throw new NotSupportedException();
        public Picture? LoadIconAsset(string path) => throw new NotSupportedException();
        public IReadOnlyList<Picture> LoadPictures(string folder) => throw new NotSupportedException();
        public LayoutDocument? LoadLayout(string path) => throw new NotSupportedException();
        public FontAsset? LoadFont(string path) => throw new NotSupportedException();
        public bool Exists(string path) => ContainsKey(path);
        /// <summary>
        /// Calls back before it returns, so a caller has nothing to wait for.
        /// </summary>
        public void LoadTextAsync(string path, Action<string?> done) => done(LoadText(path));
        public void LoadPictureAsync(string path, Action<Picture?> done) => throw new NotSupportedException();
        public void LoadLayoutAsync(string path, Action<LayoutDocument?> done) => throw new NotSupportedException();
    }
}
