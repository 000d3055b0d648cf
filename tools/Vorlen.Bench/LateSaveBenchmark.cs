using Vorlen.Bench.Workloads;
using Vorlen.Platform.Services;

namespace Vorlen.Bench;

/// <summary>
/// One save of a record as it looks late in a full game (serialise, store, flush to the disk)
/// against writing the same text to the same disk store directly.
/// </summary>
public sealed class LateSaveBenchmark : IBenchmark
{
    private const int Repeats = 200;

    public string Name => "save";

    public IReadOnlyList<string> Figures { get; } = ["save_late_game_ms", "save_raw_write_ms", "save_ratio"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        // Under the program's own folder, so the disk is a real one (a tmpfs /tmp would fake fsync).
        var dir = Path.Combine(AppContext.BaseDirectory, "bench-save-" + Environment.ProcessId);
        try
        {
            var timing = SaveBenchmark.Measure(new FileKeyValueStore(dir), Repeats);
            return
            [
                ("save_late_game_ms", Stats.Ms(timing.SaveMicroseconds / 1000)),
                ("save_raw_write_ms", Stats.Ms(timing.RawWriteMicroseconds / 1000)),
                ("save_ratio", Stats.Ratio(timing.SaveMicroseconds / timing.RawWriteMicroseconds)),
            ];
        }
        finally
        {
            if (Directory.Exists(dir))
                Directory.Delete(dir, recursive: true);
        }
    }
}
