using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// Cold start of the game process until its first main-menu frame is drawn (the game run with
/// <c>--frames 1</c>, timed to its exit) against the same for an empty window
/// (<c>--empty-window --frames 1</c>) from the same executable: for the published, ahead-of-time
/// compiled game (<c>startup_ratio</c>, published first when it is not there) and for the JIT
/// build <c>dotnet run</c> plays (<c>startup_jit_ratio</c>). Needs a display; prints n/a without one.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    public string Name => "startup";

    public IReadOnlyList<string> Figures { get; } =
        ["startup_ms", "empty_window_startup_ms", "startup_ratio", "startup_jit_ms", "empty_window_jit_ms", "startup_jit_ratio"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        if (!GameProcess.HasDisplay)
        {
            Console.Error.WriteLine("Vorlen.Bench: startup: no display (set DISPLAY, e.g. under Xvfb)");
            return Figures.Select(f => (f, Stats.NotAvailable)).ToList();
        }
        var published = GameProcess.Published();
        if (published is null && !BenchSettings.Quick && GameProcess.Publish()) published = GameProcess.Published();
        if (published is null) Console.Error.WriteLine("Vorlen.Bench: startup: the game is not published (see the README), so startup_ratio is n/a");

        var figures = new List<(string, string)>();
        figures.AddRange(Pair(published, "startup_ms", "empty_window_startup_ms", "startup_ratio"));
        figures.AddRange(Pair(GameProcess.Jit(), "startup_jit_ms", "empty_window_jit_ms", "startup_jit_ratio"));
        return figures;
    }

    /// <summary>Game and empty window in turn, run after run, so a drifting machine shows in both; medians.</summary>
    private static IEnumerable<(string, string)> Pair(GameProcess? game, string full, string emptyName, string ratio)
    {
        if (game is null) return [(full, Stats.NotAvailable), (emptyName, Stats.NotAvailable), (ratio, Stats.NotAvailable)];
        var dataDir = Path.Combine(Path.GetTempPath(), "vorlen-bench-" + Environment.ProcessId);
        try
        {
            string[] common = ["--frames", "1", "--windowed", "800x600", "--data-dir", dataDir];
            string[] gameArgs = [.. common, "--resources", HeadlessGame.FindResourcesDirectory()];
            string[] emptyArgs = ["--empty-window", .. common];
            int runs = BenchSettings.Quick ? 1 : 7;
            if (!BenchSettings.Quick)
            {
                game.Run(emptyArgs); // warms the disk cache and the runtime's files for both
                game.Run(gameArgs);
            }
            var games = new List<double>();
            var empties = new List<double>();
            var ratios = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                double e = game.Run(emptyArgs).WallMs;
                double g = game.Run(gameArgs).WallMs;
                empties.Add(e);
                games.Add(g);
                ratios.Add(g / e);
            }
            return [(full, Stats.Ms(Stats.Median(games))), (emptyName, Stats.Ms(Stats.Median(empties))), (ratio, Stats.Ratio(Stats.Median(ratios)))];
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        }
    }
}
