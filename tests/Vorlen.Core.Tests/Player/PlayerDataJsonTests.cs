/*
 * Pins the JSON form of the player record: which members are written, how times and dates look,
 * and what a record holds after reading whole, partial or faulty text. Write turns a record into
 * text, and Read fills a record the caller already has. That is why a failed read can be examined
 * afterwards: the exception is caught, and the record shows what arrived before it. Where the
 * exact spelling matters, the tests look at the raw text instead of parsed tokens.
 */
using Newtonsoft.Json.Linq;
using Pellix.Localization;
using Vorlen.Bench.Workloads;
using Vorlen.Data.Player;
using Vorlen.Logic.Systems.Save;
using Xunit;

namespace Vorlen.Core.Tests.Player;

public class PlayerDataJsonTests
{
    [Fact]
    public void A_fresh_record_is_written_indented_with_its_defaults_and_without_the_run_only_members()
    {
        var text = PlayerDataJson.Write(new PlayerData(LanguageCode.Russian));
        var json = JObject.Parse(text);

        // Carriage returns are removed so that the check for a two-space indent holds with either
        // kind of line end.
        Assert.Contains("\n  \"", text.Replace("\r", ""));
        Assert.Equal(["Office"], json["OpenedLocations"]!.Values<string>());
        Assert.Equal(1, (int)json["SessionNumber"]!);
        foreach (var key in new[] { "Music", "Sound", "PersonalizedAds", "AndroidNotification" })
            Assert.True((bool)json[key]!, key);
        // The indexer gives null for a key that is absent. A key written with a null value gives a
        // token of type Null instead, as CurrentScreenId does below.
        Assert.Null(json["OpenedLocationCountPerSession"]);
        Assert.Null(json["AbGroup"]);
        Assert.Null(json["$type"]);
        // The language is stored as its number, so renumbering the enum would change the meaning
        // of existing saves.
        Assert.Equal(30, (int)json["Language"]!);
        Assert.Equal(JTokenType.Null, json["CurrentScreenId"]!.Type);
        Assert.Equal(JTokenType.Array, json["ClueIds"]!.Type);
        Assert.Equal(JTokenType.Array, json["_clues"]!.Type);
        Assert.Equal(JTokenType.Array, json["_collectedClues"]!.Type);
        // Checked in the raw text because JObject.Parse turns date-like strings into date tokens
        // and loses their spelling. These default dates have no time zone kind and are therefore
        // written without an offset.
        Assert.Contains("\"PlayTime\": \"00:00:00\"", text);
        Assert.Contains("\"DailyRewardNextDate\": \"0001-01-01T00:00:00\"", text);
        Assert.Contains("\"NextIncomingCallTime\": \"0001-01-01T00:00:00\"", text);
    }

    /// <summary>
    /// Days appear only when there are some, and a fraction always has seven digits: 30 s and 250
    /// ms become "00:00:30.2500000".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "00:00:00")]
    [InlineData(0, 1, 2, 3, 0, "01:02:03")]
    [InlineData(2, 3, 4, 5, 0, "2.03:04:05")]
    [InlineData(0, 0, 0, 30, 250, "00:00:30.2500000")]
    public void Play_time_is_written_as_days_hours_minutes_seconds_and_fraction(
        int days, int hours, int minutes, int seconds, int ms, string expected)
    {
        var record = new PlayerData { PlayTime = new TimeSpan(days, hours, minutes, seconds, ms) };
        Assert.Equal(expected, (string)JObject.Parse(PlayerDataJson.Write(record))["PlayTime"]!);
    }

    [Fact]
    public void Local_date_times_carry_their_offset_and_come_back_local()
    {
        var when = new DateTime(2026, 3, 4, 10, 0, 0, 500, DateTimeKind.Local);
        var record = new PlayerData { DailyRewardNextDate = when };
        var text = PlayerDataJson.Write(record);
        var offset = TimeZoneInfo.Local.GetUtcOffset(when);
        // The hh and mm format of a TimeSpan drops the sign, so it is added by hand. Taking the
        // offset from the local zone lets the test pass in any time zone, and the 500 ms are
        // expected as ".5" without trailing zeros.
        var sign = offset < TimeSpan.Zero ? "-" : "+";
        Assert.Contains($"\"DailyRewardNextDate\": \"2026-03-04T10:00:00.5{sign}{offset:hh\\:mm}\"", text);

        var loaded = new PlayerData();
        PlayerDataJson.Read(text, loaded);
        Assert.Equal(DateTimeKind.Local, loaded.DailyRewardNextDate.Kind);
        Assert.Equal(when, loaded.DailyRewardNextDate);
    }

    [Fact]
    public void Reading_fills_the_same_lists_and_replaces_their_contents()
    {
        var record = new PlayerData();
        var locations = record.OpenedLocations;
        // Covers lists that already hold defaults, number keys written as strings ("12" becomes
        // 12), and a key the record doesn't have, which must be ignored.
        PlayerDataJson.Read("""
            {
              "OpenedLocations": ["Office", "ArtLocker"],
              "_clues": [{"ClueId": "clue.key", "Amount": 2}],
              "_collectedClues": [{"ClueId": "clue.key", "Amount": 3}],
              "SudokuValues": {"12": "7"},
              "ActionCounter": {"RateAppRequest": 1},
              "SomethingElse": 5,
              "Money": 40
            }
            """, record);

        // The list must stay the same object, because code that took a reference to it earlier
        // would otherwise go on reading the old one.
        Assert.Same(locations, record.OpenedLocations);
        // "Office" appears once: the default entry was replaced, not added to.
        Assert.Equal(["Office", "ArtLocker"], record.OpenedLocations);
        Assert.Equal(("clue.key", 2), (record.Clues.Single().ClueId, record.Clues.Single().Amount));
        Assert.Equal(3, record.CollectedClues.Single().Amount);
        Assert.Equal("7", record.SudokuValues[12]);
        Assert.Equal(1, record.ActionCounter["RateAppRequest"]);
        Assert.Equal(40, record.Money);
        Assert.True(record.Music); // missing keys keep the defaults
    }

    [Fact]
    public void A_record_round_trips_through_its_text()
    {
        var record = new PlayerData { Money = 15, PlayTime = TimeSpan.FromMinutes(95), LastOpenedScreen = "Office.0002" };
        record.AddClue(new ClueHolder("clue.a", 1));
        record.AddCollectedClue(new ClueHolder("clue.a", 1));
        record.CompletedRiddles.Add("riddle.safe");
        // This and the AbGroup entry are set to non-default values so that finding defaults after
        // the load proves they were not written.
        record.OpenedLocationCountPerSession = 3;
        record.AbGroup["IncomingCallTestGroup"] = 2;
        var text = PlayerDataJson.Write(record);

        var loaded = new PlayerData();
        PlayerDataJson.Read(text, loaded);
        // Comparing the two texts covers every written member without naming them one by one.
        Assert.Equal(text, PlayerDataJson.Write(loaded));
        Assert.Equal(0, loaded.OpenedLocationCountPerSession);
        Assert.Empty(loaded.AbGroup);
    }

    [Fact]
    public void A_cut_off_text_keeps_what_was_read_before_the_cut()
    {
        var full = PlayerDataJson.Write(new PlayerData { Money = 77, GameStarted = true, SessionNumber = 4 });
        // The cut keeps the opening quote and nine letters, so the text ends inside the member
        // name as "SessionNu.
        var cut = full[..(full.IndexOf("\"SessionNumber\"", StringComparison.Ordinal) + 10)];

        var record = new PlayerData();
        Assert.ThrowsAny<Exception>(() => PlayerDataJson.Read(cut, record));
        // Read throws, yet members before the cut are already in the record. This depends on Money
        // being written ahead of SessionNumber and GameStarted after it.
        Assert.Equal(77, record.Money);
        Assert.False(record.GameStarted); // after the cut: default
        Assert.Equal(1, record.SessionNumber);
    }

    [Fact]
    public void A_list_stored_as_the_wrong_kind_of_value_keeps_its_defaults()
    {
        var record = new PlayerData();
        // The order of the members matters here: Money is read before the bad list and stays,
        // while Sound comes after it and keeps its default of true although the text says false.
        Assert.ThrowsAny<Exception>(() => PlayerDataJson.Read("{ \"Money\": 3, \"OpenedLocations\": 5, \"Sound\": false }", record));
        Assert.Equal(["Office"], record.OpenedLocations);
        Assert.Equal(3, record.Money);
        Assert.True(record.Sound);
    }

    [Fact]
    public void A_type_discriminator_naming_anything_but_our_records_fails_clearly()
    {
        var record = new PlayerData();
        // The type name in the text must not decide what gets created. The message has to name the
        // refused type, and no holder may be left in the list.
        var e = Assert.ThrowsAny<Exception>(() => PlayerDataJson.Read("""
            { "_clues": [ { "$type": "System.IO.FileInfo, System.IO.FileSystem", "ClueId": "x", "Amount": 1 } ] }
            """, record));
        Assert.Contains("System.IO.FileInfo", e.Message);
        Assert.Empty(record.Clues);
    }

    [Fact]
    public void A_late_game_record_saves_and_reads_back_whole()
    {
        var record = new PlayerData();
        SaveBenchmark.FillAsLateInTheGame(record);
        var loaded = new PlayerData();
        PlayerDataJson.Read(PlayerDataJson.Write(record), loaded);
        Assert.Equal(PlayerDataJson.Write(record), PlayerDataJson.Write(loaded));
        // Guards the comparison above against passing on two records that are both nearly empty.
        Assert.Equal(240, loaded.Clues.Count);

        var timing = SaveBenchmark.Measure(new Vorlen.Platform.Services.MemoryKeyValueStore(), repeats: 2);
        var length = PlayerDataJson.Write(record).Length;
        Assert.InRange(timing.Characters, length - 20, length + 20); // only the dates' fractions differ
    }
}
