/*
 * Runs whole application starts against a key-value store and checks what the save system loads,
 * repairs, migrates, writes and reports. Each Launch builds a SaveSystem, whose constructor
 * performs the entire start, so Calls and Record can be examined as soon as the Launch exists. The
 * store is passed in and outlives the launches, which makes a restart simply a second Launch on
 * the same store. Later saves are requested through SaveStream. In-memory stores serve most tests;
 * the write-failure tests use real files in a temporary folder.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Migrations;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Migrations;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Core.Tests.Player;

public class SaveSystemTests
{
    /// <summary>One app start over a store that outlives it.</summary>
    private sealed class Launch : ISessionStartHandler, IPostGameLoadHandler, IPreGameLoadHandler
    {
        /// <summary>
        /// The property initialisers have run before this body, so Calls, Record and Log are ready
        /// when the SaveSystem constructor calls back into this object. The default time is fixed
        /// because it ends up in the key of a broken copy.
        /// </summary>
        public Launch(IKeyValueStore store, DateTime? now = null)
        {
            Store = store;
            // Steps 2 and 3 write to Calls when applied, so a test can see whether they ran and in
            // what order.
            Migrations = [new TestMoneyPostLoadMigration(Record), new StepMigration(2, this), new StepMigration(3, this)];
            var migrationSystem = new PostLoadMigrationSystem(Migrations, Record, SaveStream);
            // Two post-load handlers are passed so that the order in which they are called can be
            // checked.
            System = new SaveSystem(
                Record, store, SaveStream, [this], [this, new SecondPostLoad(this)], [this],
                new DebugExceptionHandler(Log), migrationSystem,
                new FakeLocalDateTime(now ?? new DateTime(2026, 5, 6, 7, 8, 9)), Log, new Content(),
                new SaveWriteFailureContainer());
        }

        public IKeyValueStore Store { get; }
        public PlayerData Record { get; } = new();
        public SaveStream SaveStream { get; } = new();
        public MemoryLog Log { get; } = new();
        public IPostLoadMigration[] Migrations { get; }
        public SaveSystem System { get; }
        public List<string> Calls { get; } = [];

        public void HandleSessionStart(int sessionNumber) => Calls.Add("session " + sessionNumber);
        /// <summary>
        /// Includes the session number to show that it has already been raised when the post-load
        /// handlers run.
        /// </summary>
        public void PostGameLoad() => Calls.Add("post-load " + Record.SessionNumber);
        public void PreGameLoad() => Calls.Add("pre-load");

        /// <summary>A small case: two clues (one held up to three), one screen, riddle, reaction, location and suspect.</summary>
        private sealed class Content : IGameDataRepository
        {
            /// <summary>
            /// The tests take these ids as the known content: a stored entry naming anything else
            /// is expected to be dropped at load.
            /// </summary>
            private readonly GameData _data = new();

            public Content()
            {
                _data.Clues.Add(new ClueEntity { Id = "clue.key" });
                _data.Clues.Add(new ClueEntity { Id = "item.coin", MaxAmount = 3 });
                _data.Screens.Add(new ScreenEntity { Id = "Office.0001", Location = "Office" });
                _data.Riddles.Add(new RiddleEntity { Id = "riddle.safe" });
                _data.Reactions.Add(new ReactionEntity { Id = "reaction.door" });
                _data.Locations.Add(new LocationEntity { Name = "Office" });
                _data.Suspects.Add(new SuspectEntity { Id = "suspect.grell" });
            }

            public IGameData GetGameData() => _data;
        }

        private sealed class SecondPostLoad(Launch launch) : IPostGameLoadHandler
        {
            public void PostGameLoad() => launch.Calls.Add("post-load second");
        }

        private sealed class StepMigration(int step, Launch launch) : IPostLoadMigration
        {
            public int Step => step;
            public bool IsActive => true;
            /// <summary>
            /// The session number in the line shows that migrations run before it is raised.
            /// </summary>
            public void Apply() => launch.Calls.Add($"migration {step} (session {launch.Record.SessionNumber})");
        }
    }

    [Fact]
    public void Three_launches_count_sessions_migrate_once_and_save_only_when_asked()
    {
        var store = new MemoryKeyValueStore();

        var first = new Launch(store);
        // With nothing stored there is nothing to load, so neither the load handlers nor the
        // migrations run.
        Assert.Equal(["session 1"], first.Calls);
        Assert.False(store.Has(SaveSystem.PlayerDataKey));
        // Starting a new game writes nothing by itself; the record reaches the store only on the
        // first request.
        Assert.Equal(0, store.SetCount);
        first.Record.Money = 5;
        first.SaveStream.OnNext();
        Assert.Equal(1, store.FlushCount);

        // The first launch stored a record that had seen no migration, so both steps run now, and
        // only then does the session go from 1 to 2.
        var second = new Launch(store);
        Assert.Equal(
            ["pre-load", "migration 2 (session 1)", "migration 3 (session 1)", "session 2", "post-load 2", "post-load second"],
            second.Calls);
        Assert.Equal(5, second.Record.Money); // the inactive test-money step never ran
        Assert.Equal(3, second.Record.LastMigration);
        // The migrations asked for a save during the load. The stored text is therefore older than
        // the live record, which already counts session 2.
        var storedDuringLoad = PlayerDataOf(store);
        Assert.Equal(3, storedDuringLoad.LastMigration);
        Assert.Equal(1, storedDuringLoad.SessionNumber); // saved before the number was raised
        // Stores session number 2. Without this request the third launch would start from 1 again
        // and report session 2.
        second.SaveStream.OnNext();

        // Taken after the last save so that the comparison below sees only writes made by the
        // third start, which has no migration left to run.
        var setsBefore = store.SetCount;
        var third = new Launch(store);
        Assert.Equal(["pre-load", "session 3", "post-load 3", "post-load second"], third.Calls);
        Assert.Equal(setsBefore, store.SetCount);
    }

    [Fact]
    public void An_unreadable_record_keeps_what_was_read_survives_as_a_dated_copy_and_the_game_goes_on()
    {
        var full = PlayerDataJson.Write(new PlayerData { Money = 12, LastMigration = 3, GameStarted = true });
        // The three characters before the quote are the line feed and the two-space indent, so the
        // text breaks off right behind the preceding member, with no closing brace.
        var cut = full[..(full.IndexOf("\"GameStarted\"", StringComparison.Ordinal) - 3)];
        var store = new MemoryKeyValueStore([new(SaveSystem.PlayerDataKey, cut)]);

        var launch = new Launch(store, new DateTime(2026, 5, 6, 7, 8, 9));

        Assert.Equal(12, launch.Record.Money);
        Assert.False(launch.Record.GameStarted);
        // LastMigration lay past the cut, so the migrations run again, as do the session count and the hooks
        Assert.Equal(
            ["pre-load", "migration 2 (session 1)", "migration 3 (session 1)", "session 2", "post-load 2", "post-load second"],
            launch.Calls);
        // The key's suffix is the launch time: 2026-05-06 07:08:09 becomes 20260506-070809.
        Assert.Equal(cut, store.Get("PlayerData.broken.20260506-070809"));
        Assert.Contains(launch.Log.ErrorLines, line => line.Contains("PlayerData.broken.20260506-070809"));
        Assert.True(launch.Log.ErrorLines.Count >= 2); // the reader's message and where the text was kept

        launch.SaveStream.OnNext();
        // Saving replaces the main entry with the partly recovered record, while the copy keeps
        // the text as it was found.
        Assert.Equal(12, PlayerDataOf(store).Money);
        Assert.Equal(cut, store.Get("PlayerData.broken.20260506-070809"));

        // a second broken start in the same second does not overwrite the first copy
        store.Set(SaveSystem.PlayerDataKey, "not json");
        _ = new Launch(store, new DateTime(2026, 5, 6, 7, 8, 9));
        Assert.Equal(cut, store.Get("PlayerData.broken.20260506-070809"));
        // The name for that second is taken, so the new copy gets "-2" appended.
        Assert.Equal("not json", store.Get("PlayerData.broken.20260506-070809-2"));
    }

    [Fact]
    public void Entries_naming_what_the_content_no_longer_has_are_dropped_one_log_line_each_and_kept_in_the_copy()
    {
        // Each list mixes entries the content knows with entries it doesn't, some of them null or
        // with a null id. LastMigration 3 keeps the migrations out of the expected calls, and the
        // missing SessionNumber starts at its default 1, which the launch raises to 2.
        const string stored = """
            {
              "CurrentScreenId": "Gone.0001",
              "LastOpenedScreen": "Office.0001",
              "CompletedRiddles": ["riddle.safe", "riddle.gone", null],
              "UsedReactions": ["reaction.gone", "reaction.door"],
              "OpenedSuspects": ["suspect.gone", "suspect.grell"],
              "OpenedLocations": ["Office", "Atlantis"],
              "_clues": [{"ClueId": "clue.key", "Amount": 1}, {"ClueId": "clue.renamed", "Amount": 1}, null, {"ClueId": null, "Amount": 1}],
              "_collectedClues": [{"ClueId": "clue.key", "Amount": 1}, {"ClueId": "clue.renamed", "Amount": 1}, null],
              "Money": 9,
              "LastMigration": 3
            }
            """;
        var store = new MemoryKeyValueStore([new(SaveSystem.PlayerDataKey, stored)]);

        var launch = new Launch(store);

        var record = launch.Record;
        Assert.Equal(["clue.key"], record.Clues.Select(h => h.ClueId));
        Assert.Equal(["clue.key"], record.CollectedClues.Select(h => h.ClueId));
        Assert.Equal(["riddle.safe"], record.CompletedRiddles);
        Assert.Equal(["reaction.door"], record.UsedReactions);
        Assert.Equal(["suspect.grell"], record.OpenedSuspects);
        Assert.Equal(["Office"], record.OpenedLocations);
        // A single id that is unknown is cleared to null, while the known LastOpenedScreen beside
        // it stays.
        Assert.Null(record.CurrentScreenId);
        Assert.Equal("Office.0001", record.LastOpenedScreen);
        Assert.Equal(9, record.Money);
        Assert.Equal(["pre-load", "session 2", "post-load 2", "post-load second"], launch.Calls);

        foreach (var (key, id) in new[]
                 {
                     ("_clues", "clue.renamed"), ("_clues", "null"), ("_collectedClues", "clue.renamed"), ("CompletedRiddles", "riddle.gone"),
                     ("CompletedRiddles", "null"), ("UsedReactions", "reaction.gone"), ("OpenedSuspects", "suspect.gone"),
                     ("OpenedLocations", "Atlantis"), ("CurrentScreenId", "Gone.0001"),
                 })
            Assert.Contains(launch.Log.ErrorLines, line => line.Contains(key + " entry '" + id + "'"));
        // The null entry and the holder whose ClueId is null are reported alike, hence two lines.
        // The line for _collectedClues is not counted, because its capital C does not match.
        Assert.Equal(2, launch.Log.ErrorLines.Count(line => line.Contains("_clues entry 'null'")));
        // The copy holds the complete text from before the clean-up, so the dropped entries can
        // still be found there.
        Assert.Equal(stored, store.Get("PlayerData.broken.20260506-070809"));
    }

    /// <summary>
    /// Each row is one stored member, the key to examine and the value expected after loading. Too
    /// much is lowered to the limit, as 7 coins to MaxAmount 3, and negatives rise to 0. A held
    /// clue with amount 0 disappears, while a collected one stays as x0. Of two holders for one
    /// clue the first wins: 2 and 1 give x2, not x3. For a member written twice the last value
    /// counts, but it is still logged and copied.
    /// </summary>
    [Theory]
    [InlineData("\"PlayTime\": \"10675199.02:48:05.4775807\"", "PlayTime", "3650.00:00:00")]
    [InlineData("\"PlayTime\": \"-01:00:00\"", "PlayTime", "00:00:00")]
    [InlineData("\"Money\": -40", "Money", "0")]
    [InlineData("\"SessionNumber\": 2147483647", "SessionNumber", "2147483646")]
    [InlineData("\"SelectMurdererAttempt\": -1", "SelectMurdererAttempt", "0")]
    [InlineData("\"_clues\": [{\"ClueId\": \"item.coin\", \"Amount\": 7}], \"_collectedClues\": [{\"ClueId\": \"item.coin\", \"Amount\": 7}]", "_clues", "item.coin x3")]
    [InlineData("\"_collectedClues\": [{\"ClueId\": \"clue.key\", \"Amount\": -2}]", "_collectedClues", "clue.key x0")]
    [InlineData("\"_clues\": [{\"ClueId\": \"clue.key\", \"Amount\": 0}]", "_clues", "")]
    [InlineData("\"_clues\": [{\"ClueId\": \"item.coin\", \"Amount\": 2}, {\"ClueId\": \"item.coin\", \"Amount\": 1}]", "_clues", "item.coin x2")]
    [InlineData("\"Money\": 5, \"Money\": 7", "Money", "7")]
    public void Values_out_of_range_are_brought_into_it_at_load_with_a_log_line_and_the_stored_text_kept(
        string member, string key, string expected)
    {
        // LastMigration 3 leaves no migration to run, so no save during the load replaces the
        // stored text.
        var stored = "{ " + member + ", \"LastMigration\": 3 }";
        var store = new MemoryKeyValueStore([new(SaveSystem.PlayerDataKey, stored)]);

        var launch = new Launch(store);

        var record = launch.Record;
        var actual = key switch
        {
            "PlayTime" => record.PlayTime.ToString(),
            "Money" => record.Money.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "SessionNumber" => (record.SessionNumber - 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "SelectMurdererAttempt" => record.SelectMurdererAttempt.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "_clues" => string.Join(",", record.Clues),
            _ => string.Join(",", record.CollectedClues),
        };
        Assert.Equal(expected, actual);
        Assert.Contains(launch.Log.ErrorLines, line => line.StartsWith("Save: ", StringComparison.Ordinal) && line.Contains(key));
        Assert.Equal(stored, store.Get("PlayerData.broken.20260506-070809"));

        launch.SaveStream.OnNext(); // the mended record is what the next save writes
        Assert.Equal(PlayerDataJson.Write(record), store.Get(SaveSystem.PlayerDataKey));
    }

    [Fact]
    public void A_record_that_fits_the_content_is_used_as_it_stood_and_no_copy_is_made()
    {
        // Everything here is within the rules: known ids, a held 2 and a collected 3 at the coin's
        // maximum of 3, and no migration due. Any log line or copy would be a false alarm.
        var record = new PlayerData { Money = 3, LastMigration = 3, LastOpenedScreen = "Office.0001" };
        record.AddClue(new ClueHolder("item.coin", 2));
        record.AddCollectedClue(new ClueHolder("item.coin", 3));
        var store = new MemoryKeyValueStore([new(SaveSystem.PlayerDataKey, PlayerDataJson.Write(record))]);

        var launch = new Launch(store);

        // Looks for the prefix alone, so a copy made at any time would be found.
        Assert.DoesNotContain(store.Snapshot().Keys, k => k.StartsWith(SaveSystem.BrokenCopyKeyPrefix, StringComparison.Ordinal));
        Assert.Empty(launch.Log.ErrorLines);
        Assert.Equal(["item.coin x2"], launch.Record.Clues.Select(h => h.ToString()));
    }

    [Fact]
    public void A_failed_write_keeps_the_game_going_is_logged_once_and_the_next_write_that_works_stores_the_record()
    {
        using var dir = new TempFolder();
        var store = new FileKeyValueStore(dir.Path);
        var tmp = Path.Combine(dir.Path, "PlayerData.json.tmp");
        // A directory with the temporary file's name makes it impossible to create that file, so
        // every flush fails until the directory is deleted.
        Directory.CreateDirectory(tmp); // something in the way of every write

        var launch = new Launch(store);
        var failures = new List<string?>();
        // Subscribing delivers the current value at once, which is the first null in the list
        // compared at the end.
        using var watch = launch.System.WriteFailure.Subscribe(failures.Add);

        launch.Record.Money = 11;
        launch.SaveStream.OnNext();
        launch.Record.Money = 12;
        launch.SaveStream.OnNext();

        Assert.NotNull(launch.System.WriteFailure.Value);
        // Two saves failed, but the repeated failure must not fill the log.
        Assert.Single(launch.Log.ErrorLines, line => line.StartsWith("Progress could not be saved", StringComparison.Ordinal));
        // A second store on the same folder sees only what is on disk; the first one still holds
        // the pending record in memory.
        Assert.False(new FileKeyValueStore(dir.Path).Has(SaveSystem.PlayerDataKey));

        Directory.Delete(tmp);
        store.Flush(); // a flush that works writes what is pending
        // Only the latest pending value is written, so the 11 from the first failed save never
        // reaches the disk.
        Assert.Equal(12, PlayerDataOf(new FileKeyValueStore(dir.Path)).Money);
        launch.Record.Money = 13;
        launch.SaveStream.OnNext();
        Assert.Null(launch.System.WriteFailure.Value);
        Assert.Equal(13, PlayerDataOf(new FileKeyValueStore(dir.Path)).Money);
        // The middle entry is compared with itself, so its wording doesn't matter. What is fixed
        // is the count: one failure for two failed saves, with null before and after it.
        Assert.Equal([null, failures[1], null], failures);
    }

    [Fact]
    public void A_start_up_save_that_cannot_be_written_does_not_stop_the_start()
    {
        using var dir = new TempFolder();
        var writer = new FileKeyValueStore(dir.Path);
        // The record has no migration behind it, which is what makes the next start ask for a save
        // while it is loading.
        writer.Set(SaveSystem.PlayerDataKey, PlayerDataJson.Write(new PlayerData { Money = 4 }));
        writer.Flush();
        // Blocked only after the flush above, as that setup write has to succeed.
        Directory.CreateDirectory(Path.Combine(dir.Path, "PlayerData.json.tmp"));

        var launch = new Launch(new FileKeyValueStore(dir.Path)); // the migrations ask for a save during the load

        Assert.Equal(4, launch.Record.Money);
        Assert.Equal(3, launch.Record.LastMigration);
        // The last post-load handler still ran, so the failed write did not break off the start.
        Assert.Contains("post-load second", launch.Calls);
        Assert.NotNull(launch.System.WriteFailure.Value);
    }

    private sealed class TempFolder : IDisposable
    {
        /// <summary>
        /// A new Guid gives each test its own folder, so tests running side by side can't meet.
        /// System.IO.Path is spelled out because the property's own name hides it.
        /// </summary>
        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vorlen-save-" + Guid.NewGuid().ToString("N"));

        public TempFolder() => Directory.CreateDirectory(Path);

        /// <summary>
        /// Recursive, because the folder still holds the saved files and perhaps the blocking
        /// directory.
        /// </summary>
        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    /// <summary>
    /// Reads the stored text into a fresh record without a SaveSystem, so no migration, repair or
    /// session count alters what the test sees.
    /// </summary>
    private static PlayerData PlayerDataOf(IKeyValueStore store)
    {
        var record = new PlayerData();
        PlayerDataJson.Read(store.Get(SaveSystem.PlayerDataKey)!, record);
        return record;
    }
}
