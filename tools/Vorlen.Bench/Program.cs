/*
 * Runs the speed benchmarks picked on the command line and reports through standard output,
 * standard error and the exit code. Main resolves all requested names into a list before it runs
 * anything, so a mistyped name costs no measuring time. The chosen benchmarks then run one after
 * another in this process, sharing the quick setting made beforehand. Exit codes are 0 for
 * success, 1 when a benchmark threw and 2 for an unknown name.
 */
using System.Globalization;

namespace Vorlen.Bench;

/// <summary>
/// Measures the game's speed figures and prints them as "name: value" lines.
/// <c>dotnet run -c Release --project tools/Vorlen.Bench -- all</c> runs every benchmark;
/// naming a benchmark or one of its figures runs just that benchmark; <c>list</c> names them.
/// </summary>
public static class Program
{
    /// <summary>Every benchmark, in the order "all" runs them. Add new ones here.</summary>
    public static IReadOnlyList<IBenchmark> Benchmarks { get; } =
    [
        new StoreWriteBenchmark(),
        new LateSaveBenchmark(),
        new ContentLoadBenchmark(),
        new MenuFrameBenchmark(),
        new ScreenChangeBenchmark(),
        new TapBenchmark(),
        new SuspectFindBenchmark(),
        new RewardFindBenchmark(),
        new PatternFrameBenchmark(),
        new ShopFrameBenchmark(),
        new AdvertFrameBenchmark(),
        new DragFrameBenchmark(),
        new StartupBenchmark(),
        new WindowBenchmark(),
        new IdleBenchmark(),
    ];

    public static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Handled ahead of the option parsing: exactly three arguments starting with this marker
        // make the process do one cold read and exit with its result.
        if (args is [ContentLoadBenchmark.ColdReadArgument, var reader, var file])
            return ContentLoadBenchmark.ColdRead(reader, file);
        // Set before any Run call, because benchmarks read it there to choose their run counts.
        // The flag is then removed so it isn't looked up as a name; "--quick" alone therefore
        // still means "all".
        BenchSettings.Quick = args.Contains("--quick");
        args = args.Where(a => a != "--quick").ToArray();
        var wanted = args.Length == 0 ? ["all"] : args;
        if (wanted.Contains("list") || wanted.Contains("--help"))
        {
            Console.WriteLine("usage: Vorlen.Bench [--quick] all | BENCHMARK... | FIGURE...");
            foreach (var benchmark in Benchmarks)
                Console.WriteLine($"{benchmark.Name}: {string.Join(", ", benchmark.Figures)}");
            return 0;
        }

        var chosen = new List<IBenchmark>();
        foreach (var name in wanted)
        {
            var matches = name == "all"
                ? Benchmarks
                : Benchmarks.Where(b => b.Name == name || b.Figures.Contains(name)).ToList();
            if (matches.Count == 0)
            {
                Console.Error.WriteLine($"Vorlen.Bench: no benchmark or figure named '{name}' (try 'list')");
                return 2;
            }
            // Except drops benchmarks already chosen: "rewards find_with_rewards_ms" matches the
            // same benchmark twice but runs it once.
            chosen.AddRange(matches.Except(chosen));
        }

        var failed = false;
        foreach (var benchmark in chosen)
        {
            try
            {
                foreach (var (figure, value) in benchmark.Run())
                    Console.WriteLine($"{figure}: {value}");
            }
            catch (Exception e)
            {
                // A failure is remembered and the loop goes on, so later benchmarks still report
                // and the failed one's figures appear as n/a.
                failed = true;
                Console.Error.WriteLine($"Vorlen.Bench: {benchmark.Name} failed: {e}");
                foreach (var figure in benchmark.Figures)
                    Console.WriteLine($"{figure}: n/a");
            }
        }
        return failed ? 1 : 0;
    }
}
