using System.Diagnostics;
using System.Globalization;
using Vorlen.Platform.Services;
using Xunit;
using Writer = Vorlen.StoreWriter.Program;

namespace Vorlen.Platform.Tests.Services;

/// <summary>
/// A writer process killed at random moments in the middle of its store writes must leave a
/// record that reads back whole and is no older than the last write it reported finished.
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

    /// <summary>Starts the writer, kills it once it has written for a while, returns the last number it reported.</summary>
    private static long RunAndKill(string directory, TimeSpan runFor)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vorlen.StoreWriter.dll"));
        start.ArgumentList.Add(directory);

        long last = 0;
        var firstWrite = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                Interlocked.Exchange(ref last, number);
                firstWrite.Set();
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        // Let it start up (the runtime takes a moment) and then write for a random while.
        firstWrite.Wait(TimeSpan.FromSeconds(15));
        Thread.Sleep(runFor);
        process.Kill();
        process.WaitForExit(); // also waits for the output already written to be read
        Assert.True(firstWrite.IsSet, "the writer did not start");
        return Interlocked.Read(ref last);
    }
}
