using System.Diagnostics;
using System.Globalization;
using Vorlen.Platform.Services;
using Xunit;
using Writer = Vorlen.StoreWriter.Program;

namespace Vorlen.Platform.Tests.Services;

/// <summary>
/// A writer process killed at random moments in the middle of its store writes must leave a
/// record that reads back whole and is no older than the last write it reported finished; so
/// must the game killed while it is played and saves as it goes.
/// </summary>
public class StoreKillTests
{
    [Fact]
    public void A_killed_writer_never_leaves_an_unreadable_or_older_record()
    {
        using var dir = new TempDirectory();
        var random = new Random(20240611);
        long lastReported = 0;
        var stopwatch = Stopwatch.StartNew();
        var rounds = 0;

        while (rounds < 3 || (rounds < 12 && stopwatch.Elapsed < TimeSpan.FromSeconds(4)))
        {
            rounds++;
            var reported = RunAndKill(dir.Path, TimeSpan.FromMilliseconds(random.Next(20, 250)));
            if (reported > 0)
                lastReported = reported;

            var log = new MemoryLog();
            var stored = Writer.Parse(new FileKeyValueStore(dir.Path, log).Get(Writer.Key));

            Assert.True(stored >= 0, $"round {rounds}: the stored record is damaged");
            Assert.True(stored >= lastReported, $"round {rounds}: stored {stored}, but {lastReported} was reported written");
            lastReported = stored;
        }

        Assert.True(lastReported > 0, "the writer never finished a write");
    }

    [Fact]
    public void A_game_killed_while_it_is_played_leaves_its_last_saved_record_or_a_newer_one_and_it_starts_from_it()
    {
        var random = new Random(20261224);
        var stopwatch = Stopwatch.StartNew();
        var rounds = 0;
        var saves = 0;

        while (rounds < 3 || (rounds < 6 && stopwatch.Elapsed < TimeSpan.FromSeconds(4)))
        {
            rounds++;
            using var dir = new TempDirectory();
            var reported = new List<string>();
            RunAndKill(dir.Path, TimeSpan.FromMilliseconds(random.Next(20, 1500)), ["--play"], line =>
            {
                if (line.StartsWith("save ", StringComparison.Ordinal))
                {
                    lock (reported)
                        reported.Add(line[5..]);
                    return true;
                }
                return false;
            });
            saves += reported.Count;

            var stored = new FileKeyValueStore(dir.Path, new MemoryLog()).Get(Writer.RecordKey);
            var hash = StoreWriter.ReportingStore.HashOf(stored);
            // The last save it said was on the disk, or the one it was writing when killed: never one before.
            var earlier = reported.Take(reported.Count - 1).ToHashSet();
            Assert.True(reported.Count == 0 || hash == reported[^1] || !earlier.Contains(hash),
                $"round {rounds}: the stored record is one saved before the last of {reported.Count} saves");
            Assert.True(stored is not null || reported.Count == 0, $"round {rounds}: {reported.Count} saves reported, none stored");
            if (stored is null)
                continue;

            // The player comes back to a record the game reads whole.
            var game = Headless.HeadlessGame.Create(new Headless.HeadlessOptions { StoredRecord = stored });
            game.Driver.Frames(2);
            Assert.DoesNotContain(game.Store.Snapshot().Keys, k => k.StartsWith("PlayerData.broken.", StringComparison.Ordinal));
            Assert.Equal(0, game.Driver.Faults.Count);
        }

        Assert.True(saves > 0, "the game never saved");
    }

    /// <summary>Starts the writer, kills it once it has written for a while, returns the last number it reported.</summary>
    private static long RunAndKill(string directory, TimeSpan runFor)
    {
        long last = 0;
        RunAndKill(directory, runFor, [], text =>
        {
            if (!long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                return false;
            Interlocked.Exchange(ref last, number);
            return true;
        });
        return Interlocked.Read(ref last);
    }

    /// <summary>
    /// Starts the writer with <paramref name="arguments"/> after the folder, and kills it
    /// <paramref name="runFor"/> after its first finished write (a line <paramref name="written"/> says is one).
    /// </summary>
    private static void RunAndKill(string directory, TimeSpan runFor, string[] arguments, Func<string, bool> written)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vorlen.StoreWriter.dll"));
        start.ArgumentList.Add(directory);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        var firstWrite = new ManualResetEventSlim();
        var errors = new System.Text.StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text && written(text))
                firstWrite.Set();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        // Let it start up (the runtime takes a moment) and then write for a random while.
        firstWrite.Wait(TimeSpan.FromSeconds(15));
        Thread.Sleep(runFor);
        var stoppedByItself = process.HasExited;
        if (!stoppedByItself)
            process.Kill();
        process.WaitForExit(); // also waits for the output already written to be read
        Assert.True(firstWrite.IsSet, $"the writer did not start: {errors}");
        Assert.False(stoppedByItself, $"the writer stopped before it was killed: {errors}");
    }
}
