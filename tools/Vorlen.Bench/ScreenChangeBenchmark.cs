using System.Diagnostics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Screens;

namespace Vorlen.Bench;

/// <summary>
/// Moving between two neighbouring screens of the Office whose pictures are already cached, in
/// the headless game: the CPU time from the move until the new picture is set, the frames of the
/// whole change (fade out and in) that took longer than a 60 Hz frame, and the p99 of a frame on
/// the screens menu at rest. Headless: no GPU, pictures are not rasterised.
/// </summary>
public sealed class ScreenChangeBenchmark : IBenchmark
{
    private static int Moves => BenchSettings.Quick ? 6 : 60;
    private static int RestFrames => BenchSettings.Quick ? 150 : 1500;
    private const double FrameBudgetMs = 1000.0 / 60;

    public string Name => "screens";

    public IReadOnlyList<string> Figures { get; } =
        ["screen_change_ms", "screen_change_frames_over_16ms", "screens_menu_frame_cpu_p99_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var session = new PlaySession();
        var moves = session.Get<IOpenScreenSystem>();
        var here = session.CurrentScreen!;
        var there = Neighbour(session, here);
        var sprites = session.Get<IScreenSpriteLoadCacheService>() as ScreenSpriteCacheService
                      ?? throw new InvalidOperationException("the screen picture cache is not the game's own");
        var states = session.Get<IScreenAdditionalStateService>();

        var changeTimes = new List<double>();
        var overBudget = 0;
        for (var i = 0; i < Moves + 2; i++)
        {
            if (!sprites.Contains(states.GetStateId(there)))
                throw new InvalidOperationException($"the picture of '{there.Id}' was not cached before the move");
            var (changeMs, slowFrames) = Move(session, moves, there);
            if (i >= 2) // the first moves there and back warm up
            {
                changeTimes.Add(changeMs);
                overBudget += slowFrames;
            }
            (here, there) = (there, here);
        }

        var rest = new List<double>(RestFrames);
        for (var i = 0; i < RestFrames + 100; i++)
        {
            var ms = session.TimedFrame();
            if (i >= 100)
                rest.Add(ms);
        }
        if (session.DrawnItems == 0)
            throw new InvalidOperationException("The screens menu drew nothing: the figures would mean nothing.");

        return
        [
            ("screen_change_ms", Stats.Ms(Stats.Median(changeTimes))),
            ("screen_change_frames_over_16ms", overBudget.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("screens_menu_frame_cpu_p99_ms", Stats.Ms(Stats.Percentile(rest, 99))),
        ];
    }

    /// <summary>A screen a transition of this one leads to.</summary>
    private static IScreenEntity Neighbour(PlaySession session, IScreenEntity screen)
    {
        foreach (var transition in screen.Transitions)
            if (transition.ScreenId is { Length: > 0 } id && id != screen.Id)
                return session.Screen(id);
        throw new InvalidOperationException($"'{screen.Id}' has no neighbour");
    }

    /// <summary>Moves and runs frames until the change is over (at most three seconds).</summary>
    private static (double ChangeMs, int SlowFrames) Move(PlaySession session, IOpenScreenSystem moves, IScreenEntity target)
    {
        var cpu = 0.0;
        var start = Stopwatch.GetTimestamp();
        moves.MoveToScreen(target);
        cpu += Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        double? changeMs = null;
        var slow = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            var ms = session.TimedFrame();
            cpu += ms;
            if (ms > FrameBudgetMs)
                slow++;
            if (changeMs is null && session.ShownPicture?.EndsWith(target.Id, StringComparison.Ordinal) == true)
                changeMs = cpu;
            if (changeMs is not null && session.ScreenView.AnimationState == "Idle" && session.ScreenView.FadeImage.Alpha == 0f)
                return (changeMs.Value, slow);
        }
        throw new InvalidOperationException(changeMs is null
            ? $"the picture of '{target.Id}' was never shown"
            : $"the change to '{target.Id}' did not settle within three seconds");
    }
}
