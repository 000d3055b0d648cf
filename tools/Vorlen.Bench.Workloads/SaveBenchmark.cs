using System.Diagnostics;
using System.Globalization;
using Vorlen.Data.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Migrations;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;

namespace Vorlen.Bench.Workloads;

/// <summary>Measures saving a record as it looks late in a full game, for the benchmark tool.</summary>
public static class SaveBenchmark
{
    /// <summary>
    /// Saves a late-game record <paramref name="repeats"/> times through the save stream (serialise,
    /// store, flush) and writes its text as many times straight to the store (store, flush).
    /// </summary>
    public static SaveTiming Measure(IKeyValueStore store, int repeats = 200)
    {
        var record = new PlayerData();
        var saveStream = new SaveStream();
        var log = new NoLog();
        _ = new SaveSystem(
            record, store, saveStream, [], [], [], new DebugExceptionHandler(log),
            new PostLoadMigrationSystem([], record, saveStream), new SystemNow(), log, new NoContent(),
            new SaveWriteFailureContainer());
        FillAsLateInTheGame(record);
        var text = PlayerDataJson.Write(record);

        saveStream.OnNext(); // warm up both paths
        store.Set(SaveSystem.PlayerDataKey, text);
        store.Flush();

        var save = Time(repeats, saveStream.OnNext);
        var raw = Time(repeats, () =>
        {
            store.Set(SaveSystem.PlayerDataKey, text);
            store.Flush();
        });
        return new SaveTiming(save, raw, text.Length);
    }

    /// <summary>Every list of the record filled about as far as the whole case fills it.</summary>
    public static void FillAsLateInTheGame(PlayerData record)
    {
        static string Id(string kind, int i) => kind + "." + i.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < 240; i++)
        {
            record.AddClue(new ClueHolder(Id("clue", i), 1 + i % 3));
            record.AddCollectedClue(new ClueHolder(Id("clue", i), 1 + i % 3));
        }

        for (var i = 0; i < 90; i++) record.CompletedRiddles.Add(Id("riddle", i));
        for (var i = 0; i < 70; i++) record.UsedHints.Add(Id("hint", i));
        for (var i = 0; i < 400; i++) record.UsedReactions.Add(Id("reaction", i));
        for (var i = 0; i < 45; i++) record.Rewards.Add(Id("reward", i));
        for (var i = 0; i < 8; i++) record.OpenedSuspects.Add(Id("suspect", i));
        for (var i = 0; i < 8; i++) record.OpenedSuspectPhotos.Add(Id("photo", i));
        for (var i = 0; i < 7; i++) record.CompareImageDiffs.Add(i);
        for (var i = 0; i < 81; i++) record.SudokuValues[i] = ((i % 9) + 1).ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < 60; i++) record.ActionCounter[Id("action", i)] = i;
        foreach (var location in new[] { "Police", "ArtLocker", "PhysLocker", "Home", "Studio", "Forest", "Laboratory" })
            record.OpenedLocations.Add(location);
        record.Money = 1234;
        record.PlayTime = new TimeSpan(0, 6, 41, 12, 340);
        record.SessionNumber = 37;
        record.DailyRewardNextDate = DateTime.Now.AddDays(1);
        record.NextIncomingCallTime = DateTime.Now.AddHours(12);
        record.MorseValue = "... --- ...";
        record.CurrentScreenId = record.LastOpenedScreen = "Office.0001";
    }

    /// <summary>The benchmark starts from an empty store, so the record never meets the content.</summary>
    private sealed class NoContent : Vorlen.Logic.Interfaces.Repositories.Content.IGameDataRepository
    {
        private readonly Vorlen.Data.Models.GameData _empty = new();

        public Vorlen.Data.Interfaces.Models.IGameData GetGameData() => _empty;
    }

    private static double Time(int repeats, Action action)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < repeats; i++)
            action();
        return watch.Elapsed.TotalMilliseconds * 1000 / Math.Max(1, repeats);
    }

    private sealed class NoLog : ILog
    {
        public void Debug(string message) { }
        public void Error(string message) { }
    }

    private sealed class SystemNow : ILocalDateTime
    {
        public DateTime Now => DateTime.Now;
    }
}
