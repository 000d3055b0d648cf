using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Click;

namespace Vorlen.Bench;

/// <summary>
/// One tap through the whole handler chain (an empty cell, so every handler is asked) on the
/// case and on the case with ten times its content added, in the headless game; and a find from
/// the tap to the end of the next frame, its save included (the headless store is in memory:
/// the disk's share is in save_late_game_ms).
/// </summary>
public sealed class TapBenchmark : IBenchmark
{
    private static int Taps => BenchSettings.Quick ? 200 : 3000;
    private static int FindRuns => BenchSettings.Quick ? 2 : 7;
    private const int Scale = 10;

    public string Name => "tap";

    public IReadOnlyList<string> Figures { get; } = ["tap_chain_us", "tap_chain_10x_us", "tap_chain_ratio", "find_to_frame_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var scaled = ScaledResources.Create(Scale);
        double caseUs, scaledUs;
        try
        {
            var plain = new PlaySession();
            var large = new PlaySession(scaled);
            TapChainMicroseconds(plain); // the runtime compiles the chain's code fully on these
            TapChainMicroseconds(large);
            caseUs = TapChainMicroseconds(plain);
            scaledUs = TapChainMicroseconds(large);
        }
        finally
        {
            Directory.Delete(scaled, recursive: true);
        }
        var find = Stats.Median(Enumerable.Range(0, FindRuns).Select(_ => FindToFrameMilliseconds()).ToList());
        return
        [
            ("tap_chain_us", caseUs.ToString("0.0", CultureInfo.InvariantCulture)),
            ("tap_chain_10x_us", scaledUs.ToString("0.0", CultureInfo.InvariantCulture)),
            ("tap_chain_ratio", Stats.Ratio(scaledUs / caseUs)),
            ("find_to_frame_ms", Stats.Ms(find)),
        ];
    }

    /// <summary>The median microseconds of a tap on an empty cell of the first screen, offered to every handler.</summary>
    private static double TapChainMicroseconds(PlaySession session)
    {
        var handler = session.Get<ScreenClickHandler>();
        var screen = session.CurrentScreen!;
        var (column, row) = PlaySession.EmptyCells(screen).FirstOrDefault((-1, -1));
        if (column < 0)
            throw new InvalidOperationException($"'{screen.Id}' has no empty cell to tap");
        var uv = new Vector2((column + 0.5f) / Constants.ClickAreaWidth, (row + 0.5f) / Constants.ClickAreaHeight);

        var times = new List<double>(Taps);
        for (var i = 0; i < Taps + 200; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var used = handler.HandleTap(uv);
            var us = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            if (i == 0 && !used)
                throw new InvalidOperationException("the empty tap handler did not take an empty tap");
            if (i >= 200)
                times.Add(us);
            if (i % 10 == 9)
                session.Frames(1); // lets the tap bursts play and go as in play
        }
        return Stats.Median(times);
    }

    /// <summary>A new player taps a clue lying free on a screen of the Office; milliseconds until the next frame is drawn.</summary>
    private static double FindToFrameMilliseconds()
    {
        var session = new PlaySession();
        var (screen, clue, column, row) = FreeClue(session);
        if (session.CurrentScreen!.Id != screen.Id)
        {
            session.Get<IOpenScreenSystem>().MoveToScreen(screen);
            session.Host.Driver.Seconds(1.5);
        }
        // the arrival's texts are read first: a tap on an open text stays on the text
        session.CloseTextsAndPopups();
        var record = session.Get<IPlayerData>();

        var start = Stopwatch.GetTimestamp();
        session.Host.Driver.TapCell(PlaySession.ScreenPath, column, row);
        session.Frame();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (!record.Clues.Any(c => c.ClueId == clue.Id))
            throw new InvalidOperationException($"tapping cell {column},{row} of '{screen.Id}' did not find '{clue.Id}'");
        return ms;
    }

    /// <summary>The first clue of the start location that needs nothing and whose cell nothing before clues answers.</summary>
    private static (IScreenEntity Screen, IClueEntity Clue, int Column, int Row) FreeClue(PlaySession session)
    {
        var start = session.CurrentScreen!;
        var content = GameDataJson.Deserialize(File.ReadAllText(Path.Combine(session.Host.Resources.RootDirectory, "Json", "GameData.json")));
        var screens = new[] { start }.Concat(content.Screens
            .Where(s => s.Location == start.Location && s.Id != start.Id)
            .Select(s => session.Screen(s.Id)));
        foreach (var screen in screens)
        {
            var before = screen.Transitions.Select(t => t.Area).Concat(screen.Riddles.OfType<IClickAreaHolder>().Select(r => r.Area))
                .Where(a => a is not null).ToList();
            foreach (var holder in screen.AreaClueHolders.Where(h => h.NeededClueIds.Count == 0 && h.Area is not null))
                for (var row = 0; row < Constants.ClickAreaHeight; row++)
                    for (var column = 0; column < Constants.ClickAreaWidth; column++)
                        if (PlaySession.Covers(holder.Area, column, row) && !before.Any(a => PlaySession.Covers(a, column, row)))
                            return (screen, holder.Clue, column, row);
        }
        throw new InvalidOperationException($"no clue lies free in the location '{start.Location}'");
    }
}
