using System.Diagnostics;
using System.Globalization;
using Vorlen.Bench.Workloads;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// Reading the content file: the shipped case, and made-up content of one and of ten times a full
/// case's size. The growth figure compares the two made-up sizes (alike in shape): near 1 means
/// the load time grows linearly with the content. The cold figures read the shipped file once in
/// a fresh bench process, as the game's start does, with the direct reader the game uses and with
/// the general serializer it replaced; the warm ones are the direct reader's after warming up.
/// </summary>
public sealed class ContentLoadBenchmark : IBenchmark
{
    /// <summary>The argument that makes a bench process read the content file once and print how long it took.</summary>
    public const string ColdReadArgument = "--cold-content-read";

    private const int Runs = 15;

    public string Name => "content";

    public IReadOnlyList<string> Figures { get; } =
    [
        "content_load_ms", "content_load_serializer_ms", "content_load_1x_synthetic_ms", "content_load_10x_ms",
        "content_load_growth", "content_cold_direct_ms", "content_cold_serializer_ms", "content_cold_ratio",
    ];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var file = ShippedFile();
        var shipped = File.ReadAllText(file);
        var one = SyntheticContent.Json(1);
        var ten = SyntheticContent.Json(10);

        var coldRuns = BenchSettings.Quick ? 1 : 9;
        var coldDirect = new List<double>();
        var coldSerializer = new List<double>();
        for (var i = 0; i < coldRuns; i++)
        {
            // Taken in turns, so a change in the machine's speed falls on both alike.
            coldDirect.Add(ColdReadMilliseconds("direct", file));
            coldSerializer.Add(ColdReadMilliseconds("serializer", file));
        }

        // Warm the readers up on all three so the first one measured pays no compiling.
        foreach (var json in new[] { shipped, one, ten })
            LoadMilliseconds(json, direct: true);
        LoadMilliseconds(shipped, direct: false);

        var shippedMs = Median(shipped, direct: true);
        var serializerMs = Median(shipped, direct: false);
        var oneMs = Median(one, direct: true);
        var tenMs = Median(ten, direct: true);
        var coldDirectMs = Stats.Median(coldDirect);
        var coldSerializerMs = Stats.Median(coldSerializer);
        return
        [
            ("content_load_ms", Stats.Ms(shippedMs)),
            ("content_load_serializer_ms", Stats.Ms(serializerMs)),
            ("content_load_1x_synthetic_ms", Stats.Ms(oneMs)),
            ("content_load_10x_ms", Stats.Ms(tenMs)),
            ("content_load_growth", Stats.Ratio(tenMs / (10 * oneMs))),
            ("content_cold_direct_ms", Stats.Ms(coldDirectMs)),
            ("content_cold_serializer_ms", Stats.Ms(coldSerializerMs)),
            ("content_cold_ratio", Stats.Ratio(coldDirectMs / coldSerializerMs)),
        ];
    }

    /// <summary>
    /// In a fresh bench process (<see cref="ColdReadArgument"/> READER FILE): reads the file once with
    /// "direct" or "serializer" and prints the milliseconds, file reading included.
    /// </summary>
    public static int ColdRead(string reader, string file)
    {
        var watch = Stopwatch.StartNew();
        var json = File.ReadAllText(file);
        var data = new GameData();
        if (reader == "direct")
            GameDataReader.Populate(json, data, file);
        else
            GameDataJson.PopulateWithSerializer(json, data, file);
        var elapsed = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine(elapsed.ToString("R", CultureInfo.InvariantCulture));
        return data.Screens.Count > 0 ? 0 : 1;
    }

    private static string ShippedFile() => Path.Combine(HeadlessGame.FindResourcesDirectory(), "Json", "GameData.json");

    private static double ColdReadMilliseconds(string reader, string file)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        // Run as "dotnet Vorlen.Bench.dll", the process is the dotnet host: it needs the bench's own file first.
        if (string.Equals(Path.GetFileNameWithoutExtension(start.FileName), "dotnet", StringComparison.OrdinalIgnoreCase))
            start.ArgumentList.Add(typeof(ContentLoadBenchmark).Assembly.Location);
        foreach (var arg in new[] { ColdReadArgument, reader, file })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException("The cold " + reader + " read of " + file + " failed (exit " + process.ExitCode + ").");
        return double.Parse(output.Trim(), CultureInfo.InvariantCulture);
    }

    private static double Median(string json, bool direct) =>
        Stats.Median(Enumerable.Range(0, Runs).Select(_ => LoadMilliseconds(json, direct)).ToList());

    /// <summary>Reads the text into a fresh record and returns how long that took.</summary>
    private static double LoadMilliseconds(string json, bool direct)
    {
        var watch = Stopwatch.StartNew();
        if (direct)
            GameDataJson.Deserialize(json);
        else
            GameDataJson.PopulateWithSerializer(json, new GameData());
        return watch.Elapsed.TotalMilliseconds;
    }
}
