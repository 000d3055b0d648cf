using System.Diagnostics;
using Vorlen.Bench.Workloads;
using Vorlen.Data.Json;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// Reading the content file: the shipped case, and made-up content of one and of ten times a full
/// case's size. The growth figure compares the two made-up sizes (alike in shape): near 1 means
/// the load time grows linearly with the content.
/// </summary>
public sealed class ContentLoadBenchmark : IBenchmark
{
    private const int Runs = 15;

    public string Name => "content";

    public IReadOnlyList<string> Figures { get; } =
        ["content_load_ms", "content_load_1x_synthetic_ms", "content_load_10x_ms", "content_load_growth"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var shipped = File.ReadAllText(Path.Combine(HeadlessGame.FindResourcesDirectory(), "Json", "GameData.json"));
        var one = SyntheticContent.Json(1);
        var ten = SyntheticContent.Json(10);

        // Warm the reader up on all three so the first one measured pays no compiling.
        foreach (var json in new[] { shipped, one, ten })
            LoadMilliseconds(json);

        var shippedMs = Median(shipped);
        var oneMs = Median(one);
        var tenMs = Median(ten);
        return
        [
            ("content_load_ms", Stats.Ms(shippedMs)),
            ("content_load_1x_synthetic_ms", Stats.Ms(oneMs)),
            ("content_load_10x_ms", Stats.Ms(tenMs)),
            ("content_load_growth", Stats.Ratio(tenMs / (10 * oneMs))),
        ];
    }

    private static double Median(string json) =>
        Stats.Median(Enumerable.Range(0, Runs).Select(_ => LoadMilliseconds(json)).ToList());

    /// <summary>Reads the text into a fresh record and returns how long that took.</summary>
    private static double LoadMilliseconds(string json)
    {
        var watch = Stopwatch.StartNew();
        GameDataJson.Deserialize(json);
        return watch.Elapsed.TotalMilliseconds;
    }
}
