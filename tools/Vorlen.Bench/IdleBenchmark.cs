using System.Globalization;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// CPU time per second of the game on a still screen (the main menu after start, nothing
/// moving, the display's refresh as a player has it) against an empty window's, counted once
/// both have settled. Needs a display.
/// </summary>
public sealed class IdleBenchmark : IBenchmark
{
    public string Name => "idle";

    public IReadOnlyList<string> Figures { get; } = ["idle_cpu_ms_per_s", "empty_window_idle_cpu_ms_per_s", "idle_cpu_ratio"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var game = GameProcess.Published() ?? GameProcess.Jit();
        if (!GameProcess.HasDisplay || game is null)
        {
            Console.Error.WriteLine("Vorlen.Bench: idle: " + (game is null ? "the game is not built next to the bench" : "no display (set DISPLAY, e.g. under Xvfb)"));
            return Figures.Select(f => (f, Stats.NotAvailable)).ToList();
        }
        var settle = TimeSpan.FromSeconds(BenchSettings.Quick ? 0.8 : 4);
        var counted = TimeSpan.FromSeconds(BenchSettings.Quick ? 0.4 : 5);
        var dataDir = Path.Combine(Path.GetTempPath(), "vorlen-idle-bench-" + Environment.ProcessId);
        try
        {
            string[] common = ["--windowed", "1280x720", "--data-dir", dataDir];
            var full = game.Run([.. common, "--resources", HeadlessGame.FindResourcesDirectory()], settle + counted, settle);
            var empty = game.Run(["--empty-window", .. common], settle + counted, settle);
            double perSecond(GameProcess.Result r) => r.CpuMs / counted.TotalSeconds;
            double g = perSecond(full), e = perSecond(empty);
            return
            [
                ("idle_cpu_ms_per_s", g.ToString("0.0", CultureInfo.InvariantCulture)),
                ("empty_window_idle_cpu_ms_per_s", e.ToString("0.0", CultureInfo.InvariantCulture)),
                ("idle_cpu_ratio", e > 0 ? Stats.Ratio(g / e) : Stats.NotAvailable),
            ];
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        }
    }
}
