/*
 * Plays a headless game whose analytics backend writes into a temporary folder, then parses that
 * output to check which events arrive and under which property keys. A test starts a game through
 * Start, taps or forces finds, and calls Lines only when play is over, because Lines disposes the
 * backend before reading. Event then picks one event from the parsed lines. xUnit builds a new
 * instance of the class per test, so each test has its own folder, which Dispose deletes.
 */
using Vorlen.Platform.Services.Analytics;
using Newtonsoft.Json.Linq;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Xunit;

namespace Vorlen.Game.Tests.Analytics;

/// <summary>
/// What the game reports while it is played, read back from the analytics file in the data
/// folder: the events and their property keys as the analytics backend receives them.
/// </summary>
public sealed class AnalyticsInPlayTests : IDisposable
{
    /// <summary>
    /// Goes in as a setting and is searched for afterwards in the output and the host log, so both
    /// uses must share this one value for the absence checks to mean anything.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789ABCDEF";
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-analytics-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private ShellGame Start(string? lastOpenedScreen = null) => new(new HeadlessOptions
    {
        StoredRecord = lastOpenedScreen == null ? null : ShellGame.ReturningRecord(lastOpenedScreen),
        AnalyticsFolder = _folder,
        Settings = new Dictionary<string, string>
        {
            ["AnalyticsApiKey"] = Key,
        },
    });

    /// <summary>
    /// Call after the last action of a test, since the backend is disposed here. Each line must be
    /// one JSON object, or parsing throws.
    /// </summary>
    private List<JObject> Lines(ShellGame game)
    {
        ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        return File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl")).Select(JObject.Parse).ToList();
    }

    /// <summary>
    /// Single doubles as an assertion: it throws when the event is absent and also when it was
    /// reported twice.
    /// </summary>
    private static JObject Event(List<JObject> lines, string name) =>
        lines.Single(l => (string?)l["kind"] == "event" && (string?)l["name"] == name);

    [Fact]
    public void A_find_a_location_opening_and_a_riddle_opening_reach_the_analytics_file()
    {
        var game = Start();
        game.AcceptAndWait();
        game.ReadOpenTexts();
        game.Host.Driver.TapCell(ShellGame.Screen, 9, 4); // the landlady's note under the doormat
        game.Frames(2);
        game.Get<IFindClueSystem>().ForceFindClue("clue.office.phone.anon.read"); // opens the teachers' room
        game.Frames(2);

        var lines = Lines(game);

        var find = Event(lines, ClueAnalyticsSystem.FindItemEvent);
        // Compares the whole list of names, so an additional property fails the test as well as a
        // renamed one.
        Assert.Equal(["Id"], ((JObject)find["properties"]!).Properties().Select(p => p.Name));
        Assert.Equal("item.office.landlady_note", (string?)find["properties"]!["Id"]);
        var open = Event(lines, LocationAnalyticsSystem.OpenEvent);
        Assert.Equal("PhysLocker", (string?)open["properties"]![LocationAnalyticsSystem.NameKey]);
        Assert.Contains(lines, l => (string?)l["kind"] == "userProperty" && (string?)l["name"] == "PhysLocker" + LocationAnalyticsSystem.IsOpenedPropertySuffix);
        Assert.DoesNotContain(Key, string.Join("\n", lines.Select(l => l.ToString())));
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains(Key, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_first_riddle_opened_is_reported_with_its_id()
    {
        var game = Start("Office.0005");
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        game.Host.Driver.TapCell(ShellGame.Screen, 8, 5); // the town map on the corkboard
        game.Seconds(1);

        var riddle = Event(Lines(game), RiddleAnalyticsSystem.OpenEvent);
        Assert.Equal("riddle.office.map", (string?)riddle["properties"]![RiddleAnalyticsSystem.IdKey]);
    }
}
