/*
 * Runs a headless game from a record with the shared flag set either way, opens the settings tab
 * and reads the button's visibility, the post that was built and the analytics events. Start
 * directs analytics into a temporary folder owned by the test instance. xUnit creates a new
 * instance for each case, so the logs of two cases do not mix.
 */
using Newtonsoft.Json.Linq;
using Pellix.Localization.Interfaces;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Sharing;
using Vorlen.Logic.Systems.Sharing;
using Vorlen.Platform.Services.Analytics;
using Xunit;

namespace Vorlen.Game.Tests.Sharing;

/// <summary>The settings page's share button: shown while the case is not shared, and a press only reports the start.</summary>
public sealed class ShareButtonTests : IDisposable
{
    public const string SettingsTab = "MainMenu/Tabs/SettingsTab";
    public const string ShareButton = "MainMenu/Settings/Panel/Share";

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-share-").FullName;

    /// <summary>
    /// Runs after the test method, whose using has disposed the game by then; a log file still held
    /// open could make the delete fail.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The flag is written out by hand because a C# bool would be formatted as "True", which is not
    /// a JSON literal.
    /// </summary>
    private ShellGame Start(bool shared) => new(new HeadlessOptions
    {
        StoredRecord = $$"""{ "GameStarted": true, "FacebookShared": {{(shared ? "true" : "false")}}, {{ShellGame.GiftTakenToday}} }""",
        AnalyticsFolder = _folder,
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void After_a_load_the_button_shows_exactly_while_the_case_is_not_shared(bool shared, bool shown)
    {
        using var game = Start(shared);
        game.Press(SettingsTab);
        game.Frames(1);

        Assert.Equal(shown, game.IsActive(ShareButton));
    }

    [Fact]
    public void The_shared_stream_hides_the_button_once_the_record_says_shared()
    {
        using var game = Start(shared: false);
        game.Press(SettingsTab);
        game.Frames(1);
        var stream = game.Get<IFacebookSharedStream>();

        // The signal carries no value. The button is set from the record, so a signal while the
        // flag is still false leaves it visible.
        stream.OnNext();
        Assert.True(game.IsActive(ShareButton));
        game.Record.FacebookShared = true;
        stream.OnNext();
        Assert.False(game.IsActive(ShareButton));
    }

    [Fact]
    public void A_press_reads_the_post_and_reports_the_start_and_nothing_more()
    {
        using var game = Start(shared: false);
        game.Press(SettingsTab);
        game.Frames(1);
        var money = game.Record.Money;

        game.Press(ShareButton);

        // LastPost is read from the concrete class, hence the cast. Value throws if the press
        // built no post.
        var post = ((FacebookShareSystem)game.Get<IFacebookShareSystem>()).LastPost!.Value;
        Assert.Equal(game.Get<ILocalizationManager>().Get(FacebookShareSystem.TitleKey), post.Title);
        Assert.Equal(game.Get<ILocalizationManager>().Get(FacebookShareSystem.DescriptionKey), post.Description);
        // Shows that the title was really looked up: had the key come back unchanged, the equality
        // above would still hold.
        Assert.NotEqual(FacebookShareSystem.TitleKey, post.Title);
        Assert.False(game.Record.FacebookShared);
        Assert.Equal(money, game.Record.Money);
        Assert.True(game.IsActive(ShareButton));
        ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        // Read only after the backend is disposed, so that the events are in the file. Each line
        // is a JSON object of its own.
        var names = File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl")).Select(l => (string?)JObject.Parse(l)["name"]);
        // The prefix filter leaves out unrelated events. Comparing whole lists also demands that
        // the start is reported exactly once.
        Assert.Equal([FacebookShareAnalyticsSystem.StartEvent], names.Where(n => n?.StartsWith("Facebook.", StringComparison.Ordinal) == true));
    }
}
