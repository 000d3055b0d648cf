/*
 * Runs analytics calls from the topic systems through AnalyticsSystem and its wrappers down to a
 * backend, and checks what comes out. Facade builds that chain around the backend a test chooses:
 * the JSON lines one, one that throws, or one that records its key. The tests cover the written
 * lines, failures in a wrapper, a backend or the folder, and the handling of the API key. The
 * shared log shows that a repeated failure is told once and that the key stays out of it.
 */
using Newtonsoft.Json.Linq;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;
using Xunit;

namespace Vorlen.Core.Tests.Analytics;

/// <summary>The whole road from a topic system to analytics.jsonl, and what happens when it breaks.</summary>
public sealed class AnalyticsBackendTests : IDisposable
{
    /// <summary>
    /// Has 32 hexadecimal characters, the form the wrapper accepts. Its halves differ only in case,
    /// and the searches for it in logs and files ignore case.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789ABCDEF";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own folder and
    /// log, and Dispose removes the folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-analytics").FullName;
    private readonly ListLog _log = new();

    public void Dispose() => Directory.Delete(_folder, true);

    private static DictionaryAppSettings KeySetting(string key) =>
        new([new KeyValuePair<string, string>(ProductAnalyticsWrapper.ApiKeySetting, key)]);

    /// <summary>
    /// Building the product wrapper already hands the key to the backend, so a backend that throws
    /// on Initialize does so here, before the first event.
    /// </summary>
    private AnalyticsSystem Facade(IAnalyticsBackend backend, string key = Key) =>
        new([new AppAnalyticsWrapper(), new ProductAnalyticsWrapper(backend, KeySetting(key), _log)], _log);

    /// <summary>
    /// Throws if the file was never written, and a line that is not a JSON object fails the test in
    /// Parse.
    /// </summary>
    private List<JObject> ReadFile() =>
        File.ReadAllLines(Path.Combine(_folder, JsonLinesAnalyticsBackend.FileName)).Select(JObject.Parse).ToList();

    [Fact]
    public void Find_location_and_first_riddle_are_written_as_json_lines_with_the_listed_names_and_keys()
    {
        var player = new PlayerData();
        // Starts from a known list, so that the expected OpenedLocationsAmount of 2 counts just
        // the two names added here.
        player.OpenedLocations.Clear();
        player.OpenedLocations.AddRange(["Office", "Garden"]);
        var backend = new JsonLinesAnalyticsBackend(_folder, _log, flushInterval: TimeSpan.FromMilliseconds(10));
        var analytics = Facade(backend);

        new ClueAnalyticsSystem(analytics).FindItem("clue.knife");
        new LocationAnalyticsSystem(analytics, player).OpenLocation("Garden");
        var riddles = new RiddleAnalyticsSystem(analytics, new LimitedActionSystem(new SaveStream(), new ActionCounterSystem(player)));
        riddles.OpenRiddle(new RiddleEntity { Id = "riddle.safe" });
        // The second riddle changes only the user property; Riddle.Open is expected once, for
        // riddle.safe.
        riddles.OpenRiddle(new RiddleEntity { Id = "riddle.phone" });
        // Leaves no line in the file: the expected list ends with the second riddle.
        analytics.SetCurrentGameScreen("MainMenu", "1");
        // Must come before the file is read, so that lines still waiting for a flush are written.
        backend.Dispose();

        var lines = ReadFile();
        // The session line comes first and is checked apart, which is why the comparison below
        // skips one line.
        Assert.Equal("session", lines[0]["kind"]!.Value<string>());
        Assert.Equal(
            [
                "event Clue.Find.Item {\"Id\":\"clue.knife\"}",
                "event Location.Open {\"Name\":\"Garden\"}",
                "userProperty GardenIsOpened true",
                "userProperty OpenedLocationsAmount 2",
                "event Riddle.Open {\"Id\":\"riddle.safe\"}",
                "userProperty LastOpenedRiddle riddle.safe",
                "userProperty LastOpenedRiddle riddle.phone",
            ],
            lines.Skip(1).Select(Describe));
        foreach (var line in lines)
        {
            Assert.Equal(DateTimeKind.Utc, DateTime.Parse(line["time"]!.Value<string>()!, null,
                System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal).Kind);
        }

        Assert.Empty(_log.Errors);
        Assert.DoesNotContain(Key, File.ReadAllText(Path.Combine(_folder, JsonLinesAnalyticsBackend.FileName)), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Flattens a line to text for comparison. Properties are printed without whitespace, giving
    /// for example event Location.Open {"Name":"Garden"}.
    /// </summary>
    private static string Describe(JObject line) => line["kind"]!.Value<string>() == "event"
        ? "event " + line["name"] + " " + line["properties"]!.ToString(Newtonsoft.Json.Formatting.None)
        : "userProperty " + line["name"] + " " + line["value"];

    [Fact]
    public void Lines_are_appended_across_runs_and_kept_in_memory_without_a_folder()
    {
        // Each pass disposes its backend before the next one opens the same file, as two runs of
        // the game would.
        for (int run = 0; run < 2; run++)
        {
            using var backend = new JsonLinesAnalyticsBackend(_folder, _log);
            backend.LogEvent("HintLight.Show");
        }

        // With null for the folder the entries are read back from Lines instead of a file.
        var memory = new JsonLinesAnalyticsBackend(null, _log);
        memory.SetUserProperty("LastOpenedRiddle", "riddle.safe");

        // The backend is used without a wrapper here and no session line appears, so two runs with
        // one event each give two lines.
        Assert.Equal(2, ReadFile().Count);
        Assert.Equal("riddle.safe", JObject.Parse(Assert.Single(memory.Lines))["value"]!.Value<string>());
    }

    [Fact]
    public void A_throwing_backend_stops_no_game_action_and_is_logged_once_without_the_key()
    {
        // The backend throws already while the facade is built, and again on the calls that reach
        // it.
        var analytics = Facade(new ThrowingBackend());
        var clues = new ClueAnalyticsSystem(analytics);

        clues.FindItem("clue.knife");
        clues.FindClue("clue.knife");
        new HintLightAnalyticsSystem(analytics).ShowHintLight();
        analytics.SetUserProperty("LastOpenedRiddle", "riddle.safe");

        // Several calls follow the failed start, yet a single error may be logged.
        var error = Assert.Single(_log.Errors);
        // The exception quotes the real key; the log must hold the text with [key] in its place.
        Assert.Contains("rejected key [key]", error, StringComparison.Ordinal);
        Assert.DoesNotContain(_log.All, line => line.Contains(Key, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_throwing_wrapper_is_skipped_and_the_later_wrappers_still_hear_every_call()
    {
        var memory = new JsonLinesAnalyticsBackend(null, _log);
        // The broken wrapper stands first, so the second is reached only if the exception is
        // caught for each wrapper separately.
        var analytics = new AnalyticsSystem(
            [new BrokenWrapper(), new ProductAnalyticsWrapper(memory, KeySetting(""), _log)], _log);

        analytics.LogEvent("Shop.Open");
        analytics.LogEvent("Purchase.Initiate", new Dictionary<string, string> { ["Id"] = "coins.small" });

        // Skips the session line that the product wrapper caused when it was built.
        Assert.Equal(["Shop.Open", "Purchase.Initiate"], memory.Lines.Skip(1).Select(l => JObject.Parse(l)["name"]!.Value<string>()));
        // Both calls failed in the broken wrapper, but it is named in one error only.
        Assert.Contains(nameof(BrokenWrapper), Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("0123456789abcdef0123456789abcde")]    // 31 characters
    [InlineData("0123456789abcdef0123456789abcdefg")]  // 33 characters
    [InlineData("0123456789abcdef0123456789abcdeg")]   // not hexadecimal
    public void A_malformed_key_is_refused_without_showing_it(string key)
    {
        // Key is null until Initialize is called, so the check below also shows that the backend
        // is still initialized, only without the refused key.
        var backend = new KeyRecordingBackend();

        _ = new ProductAnalyticsWrapper(backend, KeySetting(key), _log);

        Assert.Equal("", backend.Key);
        Assert.Single(_log.Errors);
        Assert.DoesNotContain(_log.All, line => line.Contains(key, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_well_formed_key_reaches_the_backend_and_no_log()
    {
        var backend = new KeyRecordingBackend();

        // The object is discarded because its constructor does the work under test.
        _ = new ProductAnalyticsWrapper(backend, KeySetting(Key), _log);

        Assert.Equal(Key, backend.Key);
        Assert.Empty(_log.All);
    }

    [Fact]
    public void An_unwritable_folder_loses_events_quietly_and_says_so_once()
    {
        // A file stands where the folder should be, so analytics.jsonl cannot be created beneath
        // it.
        string notAFolder = Path.Combine(_folder, "file");
        File.WriteAllText(notAFolder, "");
        var backend = new JsonLinesAnalyticsBackend(notAFolder, _log, flushInterval: TimeSpan.Zero);
        var clues = new ClueAnalyticsSystem(Facade(backend));

        clues.FindItem("clue.knife");
        backend.Dispose();
        // A call after Dispose must neither throw into the game nor add a second error.
        clues.FindItem("clue.rope");

        Assert.Contains("analytics.jsonl", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// Throws from each method, so no call can slip through whichever overload the facade picks.
    /// </summary>
    private sealed class BrokenWrapper : IAnalyticsWrapper
    {
        public void LogEvent(string eventName) => throw new InvalidOperationException();
        public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => throw new InvalidOperationException();
        public void SetCurrentGameScreen(string screenName, string screenClass) => throw new InvalidOperationException();
        public void SetUserProperty(string name, string value) => throw new InvalidOperationException();
    }

    private sealed class KeyRecordingBackend : IAnalyticsBackend
    {
        public string? Key { get; private set; }
        public void EnableSessionTracking() { }
        public void Initialize(string apiKey) => Key = apiKey;
        public void LogEvent(string eventName) { }
        public void LogEvent(string eventName, IDictionary<string, object> properties) { }
        public void SetUserProperty(string name, string value) { }
    }
}
