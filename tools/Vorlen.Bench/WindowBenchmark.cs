using System.Globalization;
using System.Text.RegularExpressions;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// The walkthrough played in the real window (<c>--script content/walkthrough.txt --frame-stats</c>,
/// the published game when there is one): frames whose update and draw took over 16.7 ms after the
/// first (frames drawn whole for a screenshot, which wait for their pictures, are left out; the
/// slow ones are printed with what they did), the 99th percentiles of draw
/// and update, the most picture texture memory the game held, and the process's peak resident
/// memory against an empty window's. Needs a display.
/// </summary>
public sealed partial class WindowBenchmark : IBenchmark
{
    private const double FrameMs = 1000.0 / 60;

    public string Name => "window";

    public IReadOnlyList<string> Figures { get; } =
    [
        "window_frames", "window_frames_over_16ms", "window_draw_p99_ms", "window_update_p99_ms",
        "texture_mib_peak", "rss_peak_mib", "empty_window_rss_mib", "rss_ratio",
    ];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var game = GameProcess.Published() ?? GameProcess.Jit();
        if (!GameProcess.HasDisplay || game is null)
        {
            Console.Error.WriteLine("Vorlen.Bench: window: " + (game is null ? "the game is not built next to the bench" : "no display (set DISPLAY, e.g. under Xvfb)"));
            return Figures.Select(f => (f, Stats.NotAvailable)).ToList();
        }
        Console.Error.WriteLine($"Vorlen.Bench: window: playing in the {game.Describe} build");
        var work = Path.Combine(Path.GetTempPath(), "vorlen-window-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(work);
        try
        {
            var root = HeadlessGame.FindRepositoryRoot();
            string script = Path.Combine(root, "content", "walkthrough.txt");
            if (BenchSettings.Quick)
            {
                script = Path.Combine(work, "quick.txt");
                File.WriteAllText(script, "press PrivacyPolicy/Panel/Accept\nwait 0.3\nframes 10\n");
            }
            string stats = Path.Combine(work, "frames.csv");
            string data = Path.Combine(work, "data");
            var played = game.Run(
            [
                "--script", script, "--frame-stats", stats, "--data-dir", data, "--windowed", "1280x720",
                "--resources", HeadlessGame.FindResourcesDirectory(), "--screenshot", Path.Combine(work, "shots", "end.png"),
                // the walkthrough plays without interstitials, as the headless walk does
                "--setting", "ads.interstitials=off",
            ]);
            var empty = game.Run(["--empty-window", "--frames", BenchSettings.Quick ? "10" : "120", "--windowed", "1280x720", "--data-dir", Path.Combine(work, "empty")]);

            var lines = File.ReadLines(stats).ToList();
            int complete = Array.IndexOf(lines[0].Split(','), "complete");
            var frames = lines.Skip(1).Where(l => l.Length > 0)
                .Select(l => l.Split(','))
                .Select(f => (Update: double.Parse(f[1], CultureInfo.InvariantCulture), Draw: double.Parse(f[2], CultureInfo.InvariantCulture),
                    Whole: complete >= 0 && f[complete] != "0", Line: string.Join(',', f)))
                .ToList();
            // A frame drawn whole for a screenshot waits for its pictures on purpose.
            var afterFirst = frames.Skip(1).Where(f => !f.Whole).ToList();
            foreach (var slow in afterFirst.Where(f => f.Update + f.Draw > FrameMs))
                Console.Error.WriteLine("Vorlen.Bench: window: slow frame " + slow.Line);
            double textures = TextureMib(Path.Combine(data, "vorlen.log"));
            return
            [
                ("window_frames", frames.Count.ToString(CultureInfo.InvariantCulture)),
                ("window_frames_over_16ms", afterFirst.Count(f => f.Update + f.Draw > FrameMs).ToString(CultureInfo.InvariantCulture)),
                ("window_draw_p99_ms", Stats.Ms(Stats.Percentile(afterFirst.Select(f => f.Draw).ToList(), 99))),
                ("window_update_p99_ms", Stats.Ms(Stats.Percentile(afterFirst.Select(f => f.Update).ToList(), 99))),
                ("texture_mib_peak", double.IsNaN(textures) ? Stats.NotAvailable : textures.ToString("0.0", CultureInfo.InvariantCulture)),
                ("rss_peak_mib", played.PeakRssMib.ToString("0.0", CultureInfo.InvariantCulture)),
                ("empty_window_rss_mib", empty.PeakRssMib.ToString("0.0", CultureInfo.InvariantCulture)),
                ("rss_ratio", empty.PeakRssMib > 0 ? Stats.Ratio(played.PeakRssMib / empty.PeakRssMib) : Stats.NotAvailable),
            ];
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>The game's closing line about its pictures: "Pictures: N MiB of textures at most ...".</summary>
    private static double TextureMib(string log)
    {
        if (!File.Exists(log)) return double.NaN;
        var match = File.ReadLines(log).Select(l => PicturesLine().Match(l)).LastOrDefault(m => m.Success);
        return match is null ? double.NaN : double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"Pictures: ([0-9.]+) MiB of textures at most")]
    private static partial Regex PicturesLine();
}
