using System.Diagnostics;
using System.Text;
using Vorlen.Platform.Services;

namespace Vorlen.Bench;

/// <summary>
/// A store write with its flush (temporary file, fsync, backup, rename, folder fsync) against a
/// plain write + fsync + rename of the same bytes: the price of never losing a save.
/// </summary>
public sealed class StoreWriteBenchmark : IBenchmark
{
    private const int Rounds = 200;
    private const int RecordChars = 16 * 1024;

    public string Name => "store";

    public IReadOnlyList<string> Figures { get; } = ["store_write_ms", "raw_write_ms", "store_write_ratio"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        // Under the program's own folder, so the disk is a real one (a tmpfs /tmp would fake fsync).
        var dir = Path.Combine(AppContext.BaseDirectory, "bench-store-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        try
        {
            var records = Enumerable.Range(0, Rounds + 10).Select(Record).ToArray();
            var store = new FileKeyValueStore(Path.Combine(dir, "store"));
            var rawDir = Path.Combine(dir, "raw");
            Directory.CreateDirectory(rawDir);

            var storeTimes = new List<double>();
            var rawTimes = new List<double>();
            for (var i = 0; i < records.Length; i++)
            {
                // Alternate the two so that disk weather hits both alike; the first rounds warm up.
                var storeMs = Time(() =>
                {
                    store.Set("PlayerData", records[i]);
                    store.Flush();
                });
                var bytes = Encoding.UTF8.GetBytes(records[i]);
                var rawMs = Time(() => RawWrite(rawDir, bytes));
                if (i >= 10)
                {
                    storeTimes.Add(storeMs);
                    rawTimes.Add(rawMs);
                }
            }
            var storeMedian = Stats.Median(storeTimes);
            var rawMedian = Stats.Median(rawTimes);
            return
            [
                ("store_write_ms", Stats.Ms(storeMedian)),
                ("raw_write_ms", Stats.Ms(rawMedian)),
                ("store_write_ratio", rawMedian > 0 ? Stats.Ratio(storeMedian / rawMedian) : Stats.NotAvailable),
            ];
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static void RawWrite(string dir, byte[] bytes)
    {
        var temp = Path.Combine(dir, "PlayerData.tmp");
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, Path.Combine(dir, "PlayerData.json"), overwrite: true);
    }

    /// <summary>A save-sized indented JSON text that differs each round.</summary>
    private static string Record(int round)
    {
        var text = new StringBuilder("{\n  \"SessionNumber\": ").Append(round).Append(",\n  \"Clues\": [\n");
        for (var i = 0; text.Length < RecordChars; i++)
            text.Append("    { \"ClueId\": \"clue.office.item").Append(i).Append("\", \"Amount\": ").Append((i + round) % 5).Append(" },\n");
        return text.Append("    {}\n  ]\n}\n").ToString();
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
