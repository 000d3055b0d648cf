using System.Diagnostics;
using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Json;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Presenter.Click;

/// <summary>What one tap through the handler chain costs on a screen, averaged over every cell.</summary>
public readonly record struct TapTiming(double MeanMicroseconds, double MaxMicroseconds, int Taps);

/// <summary>Measures taps through the composed game's chain, for the benchmark tool.</summary>
public static class ScreenTapBenchmark
{
    /// <summary>
    /// Taps the centre of every cell of <paramref name="screen"/>, <paramref name="sweeps"/> times,
    /// putting the player back on the screen before each tap (not timed), and times each tap from
    /// the intake to the handler that used it, including everything that handler set off.
    /// </summary>
    public static TapTiming Measure(
        ScreenClickHandler handler, IOpenScreenSystem openScreenSystem, IScreenEntity screen, int sweeps = 3)
    {
        const int columns = 24, rows = 16;
        var watch = new Stopwatch();
        double total = 0, max = 0;
        var taps = 0;
        for (var sweep = 0; sweep < sweeps; sweep++)
        {
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    openScreenSystem.MoveToScreen(screen);
                    var uv = new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows);
                    watch.Restart();
                    handler.HandleTap(uv);
                    watch.Stop();
                    var micros = watch.Elapsed.TotalMilliseconds * 1000;
                    total += micros;
                    max = Math.Max(max, micros);
                    taps++;
                }
            }
        }

        return new TapTiming(total / Math.Max(1, taps), max, taps);
    }

    /// <summary>
    /// A copy of a resource folder whose content file is the made-up case of the given scale
    /// (<see cref="SyntheticContent"/>), for starting the game on a case ten times the real one.
    /// </summary>
    public static string WriteSyntheticResources(string resourcesDirectory, string targetDirectory, int scale = 10)
    {
        foreach (var file in Directory.EnumerateFiles(resourcesDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(targetDirectory, Path.GetRelativePath(resourcesDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }

        File.WriteAllText(Path.Combine(targetDirectory, "Json", "GameData.json"), SyntheticContent.Json(scale));
        return targetDirectory;
    }
}
