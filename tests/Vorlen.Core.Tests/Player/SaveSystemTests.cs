using Vorlen.Data.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Migrations;
using Vorlen.Logic.Migrations;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Core.Tests.Player;

public class SaveSystemTests
{
    /// <summary>One app start over a store that outlives it.</summary>
    private sealed class Launch : ISessionStartHandler, IPostGameLoadHandler, IPreGameLoadHandler
    {
        public Launch(MemoryKeyValueStore store, DateTime? now = null)
        {
            Store = store;
            Migrations = [new TestMoneyPostLoadMigration(Record), new StepMigration(2, this), new StepMigration(3, this)];
            var migrationSystem = new PostLoadMigrationSystem(Migrations, Record, SaveStream);
            System = new SaveSystem(
                Record, store, SaveStream, [this], [this, new SecondPostLoad(this)], [this],
                new DebugExceptionHandler(Log), migrationSystem,
                new FakeLocalDateTime(now ?? new DateTime(2026, 5, 6, 7, 8, 9)), Log);
        }

        public MemoryKeyValueStore Store { get; }
        public PlayerData Record { get; } = new();
        public SaveStream SaveStream { get; } = new();
        public MemoryLog Log { get; } = new();
        public IPostLoadMigration[] Migrations { get; }
        public SaveSystem System { get; }
        public List<string> Calls { get; } = [];

        public void HandleSessionStart(int sessionNumber) => Calls.Add("session " + sessionNumber);
        public void PostGameLoad() => Calls.Add("post-load " + Record.SessionNumber);
        public void PreGameLoad() => Calls.Add("pre-load");

        private sealed class SecondPostLoad(Launch launch) : IPostGameLoadHandler
        {
            public void PostGameLoad() => launch.Calls.Add("post-load second");
        }

        private sealed class StepMigration(int step, Launch launch) : IPostLoadMigration
        {
            public int Step => step;
            public bool IsActive => true;
            public void Apply() => launch.Calls.Add($"migration {step} (session {launch.Record.SessionNumber})");
        }
    }

    [Fact]
    public void Three_launches_count_sessions_migrate_once_and_save_only_when_asked()
    {
        var store = new MemoryKeyValueStore();

        var first = new Launch(store);
        Assert.Equal(["session 1"], first.Calls);
        Assert.False(store.Has(SaveSystem.PlayerDataKey));
        Assert.Equal(0, store.SetCount);
        first.Record.Money = 5;
        first.SaveStream.OnNext();
        Assert.Equal(1, store.FlushCount);

        var second = new Launch(store);
        Assert.Equal(
            ["pre-load", "migration 2 (session 1)", "migration 3 (session 1)", "session 2", "post-load 2", "post-load second"],
            second.Calls);
        Assert.Equal(5, second.Record.Money); // the inactive test-money step never ran
        Assert.Equal(3, second.Record.LastMigration);
        var storedDuringLoad = PlayerDataOf(store);
        Assert.Equal(3, storedDuringLoad.LastMigration);
        Assert.Equal(1, storedDuringLoad.SessionNumber); // saved before the number was raised
        second.SaveStream.OnNext();

        var setsBefore = store.SetCount;
        var third = new Launch(store);
        Assert.Equal(["pre-load", "session 3", "post-load 3", "post-load second"], third.Calls);
        Assert.Equal(setsBefore, store.SetCount);
    }

    [Fact]
    public void An_unreadable_record_keeps_what_was_read_survives_as_a_dated_copy_and_the_game_goes_on()
    {
        var full = PlayerDataJson.Write(new PlayerData { Money = 12, LastMigration = 3, GameStarted = true });
        var cut = full[..(full.IndexOf("\"GameStarted\"", StringComparison.Ordinal) - 3)];
        var store = new MemoryKeyValueStore([new(SaveSystem.PlayerDataKey, cut)]);

        var launch = new Launch(store, new DateTime(2026, 5, 6, 7, 8, 9));

        Assert.Equal(12, launch.Record.Money);
        Assert.False(launch.Record.GameStarted);
        // LastMigration lay past the cut, so the migrations run again, as do the session count and the hooks
        Assert.Equal(
            ["pre-load", "migration 2 (session 1)", "migration 3 (session 1)", "session 2", "post-load 2", "post-load second"],
            launch.Calls);
        Assert.Equal(cut, store.Get("PlayerData.broken.20260506-070809"));
        Assert.Contains(launch.Log.ErrorLines, line => line.Contains("PlayerData.broken.20260506-070809"));
        Assert.True(launch.Log.ErrorLines.Count >= 2); // the reader's message and where the text was kept

        launch.SaveStream.OnNext();
        Assert.Equal(12, PlayerDataOf(store).Money);
        Assert.Equal(cut, store.Get("PlayerData.broken.20260506-070809"));

        // a second broken start in the same second does not overwrite the first copy
        store.Set(SaveSystem.PlayerDataKey, "not json");
        _ = new Launch(store, new DateTime(2026, 5, 6, 7, 8, 9));
        Assert.Equal(cut, store.Get("PlayerData.broken.20260506-070809"));
        Assert.Equal("not json", store.Get("PlayerData.broken.20260506-070809-2"));
    }

    private static PlayerData PlayerDataOf(MemoryKeyValueStore store)
    {
        var record = new PlayerData();
        PlayerDataJson.Read(store.Get(SaveSystem.PlayerDataKey)!, record);
        return record;
    }
}
