/*
 * Feeds damaged, cut, oversized and mistyped player records to a headless game and checks that it
 * still starts with a usable record. Most tests go through StartAndPlay, which builds a game over
 * a stored text, notes the money it read, optionally plays for a while and then checks the limits
 * on money, play time and clue amounts. Tests of the store file itself write real files into a
 * temporary folder, read them back through FileKeyValueStore and delete the folder afterwards. Log
 * lines and the copies kept under the broken-copy key prefix show how a record was treated.
 */
using Vorlen.Logic.Interfaces.Services.Money;
using System.Security.Cryptography;
using System.Text;
using Vorlen.Data.Player;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Game.Tests.Saves;

/// <summary>
/// Damaged, old and hostile save records (the files under Saves/Corpus, and cuts and store-file
/// damage made from them): every one starts the game, keeps what could be read, never builds a
/// type of its own choosing, and says once in the log that the record was not used as it stood.
/// </summary>
public class CorruptSaveCorpusTests
{
    /// <summary>
    /// Matched as a part of an error line. The tests count its occurrences, so logging it twice for
    /// one start fails them just as leaving it out does.
    /// </summary>
    private const string NotAsItStood = "The stored player record was not used as it stood";

    /// <summary>
    /// Resolved from the repository root at run time, so the tests read the corpus in the source
    /// tree and not a copy beside the test assembly.
    /// </summary>
    public static string CorpusDirectory =>
        Path.Combine(HeadlessGame.FindRepositoryRoot(), "tests", "Vorlen.Game.Tests", "Saves", "Corpus");

    /// <summary>
    /// Reads the file again on each access, so a test that needs it repeatedly takes it into a
    /// local first.
    /// </summary>
    private static string Good => File.ReadAllText(Path.Combine(CorpusDirectory, "good-office.json"));

    /// <summary>
    /// Each file in the folder becomes a case of its own, so a new damaged record is tested as soon
    /// as it is added. Any name but good-office.json is held to the rules for damaged records. The
    /// ordinal sort keeps the order of cases the same on each machine and culture.
    /// </summary>
    public static TheoryData<string> CorpusFiles()
    {
        var files = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(CorpusDirectory).Select(Path.GetFileName).Order(StringComparer.Ordinal))
            files.Add(file!);
        return files;
    }

    [Theory]
    [MemberData(nameof(CorpusFiles))]
    public void Every_record_of_the_corpus_starts_the_game_and_plays(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(CorpusDirectory, file));
        // The store hands over texts only: bytes that are no UTF-8 never leave its file (see below).
        var text = file.EndsWith(".bin", StringComparison.Ordinal) ? ThroughTheStore(bytes, out _) : Encoding.UTF8.GetString(bytes);

        var game = StartAndPlay(text, out var moneyAsRead);

        // The one good record must raise no notice. Any other text must raise exactly one and
        // leave exactly one copy of itself in the store. A null or empty text is held to neither
        // rule, since there is nothing to report or to keep.
        var notices = game.Host.Log.ErrorLines.Count(l => l.Contains(NotAsItStood));
        if (file == "good-office.json")
        {
            Assert.Equal(0, notices);
            Assert.Equal(25, moneyAsRead);
            Assert.Equal(["clue.office.fuses.inserted", "item.office.notebook"], game.Record.Clues.Select(c => c.ClueId));
        }
        else if (text is not null && text.Length > 0)
        {
            Assert.Equal(1, notices);
            Assert.Single(game.Host.Store.Snapshot().Keys, k => k.StartsWith(SaveSystem.BrokenCopyKeyPrefix, StringComparison.Ordinal));
        }

        // A line may name System.IO.FileInfo only when it also says that the type was refused; a
        // mention without those words would mean that the reader got further with the type than
        // its name.
        Assert.DoesNotContain(game.Host.Log.ErrorLines, l => l.Contains("System.IO.FileInfo") && !l.Contains("not one of the game's record types"));
    }

    [Fact]
    public void What_an_old_build_wrote_reads_back_exactly_and_an_update_that_renamed_a_clue_drops_only_that_line()
    {
        // Not played, and saved by a direct request on the save stream: running the clock would
        // add to the play time, which must come back as exactly 750.5 seconds.
        var game = StartAndPlay(Good, play: false);
        game.Get<ISaveStream>().OnNext();
        var reread = new PlayerData();
        PlayerDataJson.Read(game.Host.Store.Get(SaveSystem.PlayerDataKey)!, reread);
        Assert.Equal(3, reread.LastMigration);
        Assert.Equal(25, reread.Money);
        Assert.Equal(TimeSpan.FromSeconds(750.5), reread.PlayTime);
        Assert.Equal(["reaction.office.arrival.grell", "reaction.office.note.found"], reread.UsedReactions);

        var renamed = StartAndPlay(File.ReadAllText(Path.Combine(CorpusDirectory, "unknown-ids.json")), play: false);
        Assert.Equal(["clue.office.fuses.inserted", "item.office.notebook"], renamed.Record.Clues.Select(c => c.ClueId));
        Assert.Contains(renamed.Host.Log.ErrorLines, l => l.Contains("_clues entry 'clue.renamed.in.an.update'"));
        // The dropped line is lost from the live record only. The copy still holds the text with
        // the unknown id, so nothing the player had is thrown away unseen.
        var copy = renamed.Host.Store.Snapshot().Single(p => p.Key.StartsWith(SaveSystem.BrokenCopyKeyPrefix, StringComparison.Ordinal));
        Assert.Contains("clue.renamed.in.an.update", copy.Value);
    }

    [Fact]
    public void A_record_cut_off_anywhere_starts_and_keeps_what_lay_before_the_cut()
    {
        var good = Good;
        // Points just past the comma after the money. A cut beyond it must give 25, and a cut at
        // or before it must give 0, because the number may then be incomplete: a cut between its
        // digits would leave a 2.
        var moneyEnds = good.IndexOf("\"Money\": 25,", StringComparison.Ordinal) + "\"Money\": 25,".Length;
        // The step is a twenty-third of the text, which spreads about two dozen cuts over the
        // whole record. Only cuts at an odd position are played on; the others stop after the
        // start.
        for (var cut = 1; cut < good.Length; cut += good.Length / 23)
        {
            var game = StartAndPlay(good[..cut], out var moneyAsRead, play: cut % 2 == 1);
            Assert.True(moneyAsRead == (cut > moneyEnds ? 25 : 0), $"cut at {cut}: Money {moneyAsRead}");
            Assert.Single(game.Host.Log.ErrorLines, l => l.Contains(NotAsItStood));
        }
    }

    [Fact]
    public void A_large_record_starts()
    {
        // One repeated entry is 30 characters with its quotes, comma and space, so 100,000 of them
        // make 3,000,000 and the rest of the record lifts the text over the limit below. With the
        // two reactions the good record already has, the count is at least 100,002.
        var large = Good.Replace("\"UsedReactions\": [", "\"UsedReactions\": [" + string.Concat(Enumerable.Repeat("\"reaction.office.note.found\", ", 100_000)));
        Assert.True(large.Length > 3_000_000);
        var game = StartAndPlay(large);
        Assert.True(game.Record.UsedReactions.Count >= 100_002);
    }

    [Fact]
    public void A_damaged_main_file_falls_back_to_a_good_copy_and_a_damaged_copy_leaves_a_good_main_file_alone()
    {
        var older = Good.Replace("\"Money\": 25", "\"Money\": 20");
        foreach (var (mainIsGood, expectedMoney) in new[] { (false, 20), (true, 25) })
        {
            var dir = Path.Combine(Path.GetTempPath(), "vorlen-corpus-" + Guid.NewGuid().ToString("N"));
            try
            {
                var store = new FileKeyValueStore(dir);
                // The two flushes put the older record into the .bak file and the good one into
                // the main file. The amounts differ, 20 and 25, so the money read later tells
                // which file was used.
                store.Set(SaveSystem.PlayerDataKey, older);
                store.Flush();
                store.Set(SaveSystem.PlayerDataKey, Good);
                store.Flush();
                var damaged = Path.Combine(dir, mainIsGood ? "PlayerData.json.bak" : "PlayerData.json");
                var bytes = File.ReadAllBytes(damaged);
                // The tenth byte from the end lies in the body, so the header line stays readable
                // and only the body stops matching it.
                bytes[^10] ^= 0x20; // one flipped bit: the checksum no longer matches
                File.WriteAllBytes(damaged, bytes);

                var log = new MemoryLog();
                // A second store on the same folder has to take the record from the files. Only
                // this one gets the log, so the count below covers the reading and not the writes
                // above.
                var text = new FileKeyValueStore(dir, log).Get(SaveSystem.PlayerDataKey);
                StartAndPlay(text, out var moneyAsRead);
                Assert.Equal(expectedMoney, moneyAsRead);
                Assert.Equal(mainIsGood ? 0 : 1, log.ErrorLines.Count(l => l.Contains("previous good copy")));
            }
            finally
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }

    [Fact]
    public void A_store_file_whose_text_is_no_UTF8_is_no_good_copy_and_the_log_says_so()
    {
        var text = ThroughTheStore(File.ReadAllBytes(Path.Combine(CorpusDirectory, "invalid-utf8.bin")), out var log);
        Assert.Null(text);
        Assert.Single(log.ErrorLines, l => l.Contains("no readable copy of 'PlayerData'"));
    }

    /// <summary>Every stored member given a value of each wrong JSON kind: the loader fails only in its own words and the mended record holds.</summary>
    [Fact]
    public void A_wrong_kind_of_value_in_any_member_fails_the_read_cleanly_and_the_mend_still_holds()
    {
        var good = Newtonsoft.Json.Linq.JObject.Parse(Good);
        // Started without a record, only to supply the clue repository and the game data that the
        // mender needs.
        var content = StartAndPlay(null, play: false);
        var clues = content.Get<IClueRepository>();
        var mender = new PlayerDataMender(content.Get<Vorlen.Logic.Interfaces.Repositories.Content.IGameDataRepository>().GetGameData(), new MemoryLog());
        // Some of these suit some members: 5 is a proper amount of money, and -1 has the right
        // kind but a value that must not survive, which is why the money is checked after the
        // mend.
        var wrongs = new Newtonsoft.Json.Linq.JToken[] { "x", 5, -1, 1e300, true, new Newtonsoft.Json.Linq.JArray(), new Newtonsoft.Json.Linq.JObject(), Newtonsoft.Json.Linq.JValue.CreateNull() };
        foreach (var property in good.Properties().Select(p => p.Name))
        {
            foreach (var wrong in wrongs)
            {
                // A fresh clone for each value, so that only one member is wrong at a time.
                var bad = (Newtonsoft.Json.Linq.JObject)good.DeepClone();
                bad[property] = wrong.DeepClone();
                var record = new PlayerData();
                try
                {
                    // Only a JsonException is accepted. An overflow or cast error that escaped the
                    // loader would fail the test here.
                    PlayerDataJson.Read(bad.ToString(), record);
                }
                catch (Newtonsoft.Json.JsonException)
                {
                    // the loader's own error; what was read stays
                }
                mender.Mend(record, bad.ToString());
                Assert.All(record.Clues, h => Assert.InRange(h.Amount, 1, clues.GetClue(h.ClueId).MaxAmount));
                Assert.True(record.Money >= 0);
            }
        }
    }

    /// <summary>
    /// Wraps the bytes in a store file whose length and SHA-256 are correct, so the store can
    /// refuse it only for what the body holds. No .bak file is written, which leaves nothing to
    /// fall back on, and the result is then null for a refused body.
    /// </summary>
    private static string? ThroughTheStore(byte[] body, out MemoryLog log)
    {
        var dir = Path.Combine(Path.GetTempPath(), "vorlen-corpus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var header = "{\"Key\":\"PlayerData\",\"Length\":" + body.Length + ",\"Sha256\":\"" + Convert.ToHexString(SHA256.HashData(body)) + "\"}\n";
            File.WriteAllBytes(Path.Combine(dir, "PlayerData.json"), [.. Encoding.UTF8.GetBytes(header), .. body]);
            log = new MemoryLog();
            return new FileKeyValueStore(dir, log).Get(SaveSystem.PlayerDataKey);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Starts over the stored text, plays a few steps and checks what must always hold.</summary>
    private static Shell.ShellGame StartAndPlay(string? stored, bool play = true) => StartAndPlay(stored, out _, play);

    /// <param name="moneyAsRead">The coins the game read from the record, before play could earn more.</param>
    private static Shell.ShellGame StartAndPlay(string? stored, out int moneyAsRead, bool play = true)
    {
        // The daily gift would add its coins to what the record held; these cases read the record only.
        var game = new Shell.ShellGame(new HeadlessOptions
        {
            StoredRecord = stored,
            Overrides = o => o.Instance<IDailyRewardService>(new NoGiftDue()),
        });
        // Taken before the play below, which could change the amount.
        moneyAsRead = game.Record.Money;
        if (play)
        {
            // Which button is there depends on what survived of the record: the privacy notice if
            // it is showing, otherwise the continue button.
            if (game.IsActive(Shell.ShellGame.Privacy))
                game.AcceptAndWait();
            else
                game.Press(Shell.ShellGame.Continue);
            game.Seconds(1);
            if (game.IsActive(Shell.ShellGame.Screen))
                game.Host.Driver.TapCell(Shell.ShellGame.Screen, 9, 4);
            game.Seconds(31); // a play-time step and its save
        }

        var record = game.Record;
        var clues = game.Get<IClueRepository>();
        Assert.True(record.Money >= 0);
        // Play adds at least 32 seconds here, so a record already at the cap may end a little
        // above it. The extra minute leaves room for that.
        Assert.InRange(record.PlayTime, TimeSpan.Zero, PlayerDataMender.MaxPlayTime + TimeSpan.FromMinutes(1));
        Assert.All(record.Clues, h => Assert.InRange(h.Amount, 1, clues.GetClue(h.ClueId).MaxAmount));
        // A collected clue may stand at zero, while a clue in the list above must have at least
        // one.
        Assert.All(record.CollectedClues, h => Assert.InRange(h.Amount, 0, clues.GetClue(h.ClueId).MaxAmount));
        if (game.Host.Store.Get(SaveSystem.PlayerDataKey) is { } saved && play)
            PlayerDataJson.Read(saved, new PlayerData()); // what the game wrote always reads back
        return game;
    }

    /// <summary>A calendar on which the daily gift is never due.</summary>
    private sealed class NoGiftDue : IDailyRewardService
    {
        public bool CheckTime() => false;
        public bool CheckDayIncrement() => false;
        public int IncrementDay() => 0;
        public DateTime GetNextDate() => DateTime.MaxValue;
    }
}
