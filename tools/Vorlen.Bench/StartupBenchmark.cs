using System.Diagnostics;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// Cold start of the game process until its first main-menu frame is drawn (the game run with
/// <c>--frames 1</c>, timed to its exit) against the same for an empty window
/// (<c>--empty-window --frames 1</c>). Needs a display; prints n/a without one.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public string Name => "startup";

    public IReadOnlyList<string> Figures { get; } = ["startup_ms", "empty_window_startup_ms", "startup_ratio"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Vorlen.dll");
        string? why = null;
        if (!File.Exists(game))
            why = $"the game is not built next to the bench ({game})";
        else if (!OperatingSystem.IsWindows() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                 && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            why = "no display (set DISPLAY, e.g. under Xvfb)";
        if (why is not null)
        {
            Console.Error.WriteLine($"Vorlen.Bench: startup: {why}");
            return Figures.Select(f => (f, Stats.NotAvailable)).ToList();
        }

        var dataDir = Path.Combine(AppContext.BaseDirectory, "bench-data-" + Environment.ProcessId);
        try
        {
            string[] common = ["--frames", "1", "--windowed", "800x600", "--data-dir", dataDir];
            var resources = HeadlessGame.FindResourcesDirectory();
            Measure(game, ["--empty-window", .. common]); // warms the disk cache and the runtime's files for both
            var empty = Median(game, ["--empty-window", .. common]);
            var full = Median(game, [.. common, "--resources", resources]);
            return
            [
                ("startup_ms", Stats.Ms(full)),
                ("empty_window_startup_ms", Stats.Ms(empty)),
                ("startup_ratio", Stats.Ratio(full / empty)),
            ];
        }
        finally
        {
            if (Directory.Exists(dataDir))
                Directory.Delete(dataDir, recursive: true);
        }
    }

    private static double Median(string game, string[] args) =>
        Stats.Median(Enumerable.Range(0, Runs).Select(_ => Measure(game, args)).ToList());

    /// <summary>Milliseconds from starting the process to its successful exit.</summary>
    private static double Measure(string game, string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(game);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"'{string.Join(' ', args)}' did not finish within {Timeout.TotalSeconds} s");
        }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{string.Join(' ', args)}' failed with exit code {process.ExitCode}: {errors.Result}{output.Result}");
        return elapsed;
    }
}
