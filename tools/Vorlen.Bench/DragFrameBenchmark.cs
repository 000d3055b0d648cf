/*
 * Plays a session up to the opened bag riddle, then drags one piece back and forth with simulated
 * pointer input and reports the 99th percentile of the frame times. Each carry is a press, 40
 * moves and a release, one frame apiece, and starts where the previous one ended. Run throws if
 * the riddle, the piece or its movement is missing, since the timings would then describe an idle
 * scene.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Bench;

/// <summary>
/// CPU time of a frame (update and draw collection) while a piece of Mabel's bag is dragged: the
/// paint tube, the top thing over the pocket, is picked up, carried a little every frame to the
/// side of the bag and back, and let go; the bag stays unsolved for the next carry.
/// </summary>
public sealed class DragFrameBenchmark : IBenchmark
{
    private const string Panel = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container/TeachersBag/Panel";
    private const string Piece = Panel + "/Things/PaintTube";
    private const int FramesPerCarry = 40;

    private static int Carries => BenchSettings.Quick ? 10 : 80;

    private static int WarmUpCarries => BenchSettings.Quick ? 2 : 8;

    public string Name => "drag_frame";

    public IReadOnlyList<string> Figures { get; } = ["drag_frame_cpu_p99_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var session = new PlaySession();
        var find = session.Get<IFindClueSystem>();
        find.ForceFindClue("clue.physlocker.timetable");
        session.Get<IOpenScreenSystem>().MoveToScreen(session.Screen("Teachers.0007"));
        session.Frames(60);
        // Texts and popups are closed here and again after the riddle opens, before the first
        // press at the piece's position.
        session.CloseTextsAndPopups();
        var bag = session.Screen("Teachers.0007").Riddles.OfType<Vorlen.Data.Interfaces.Models.IRiddleEntity>()
                      .FirstOrDefault(r => r.Id == "riddle.bag")
                  ?? throw new InvalidOperationException("the bag screen has no riddle.bag");
        session.Get<IOpenRiddleSystem>().Open(bag);
        session.Frames(30);
        session.CloseTextsAndPopups();
        if (!session.Host.Driver.IsActive(Piece))
            throw new InvalidOperationException("the bag opened without its paint tube: the figure would mean nothing");

        var driver = session.Host.Driver;
        var scene = session.Host.Scene;
        var home = driver.Find(Piece).Rect.WorldCenter;
        // The offset is about 494 units long, well above the 100 that the final check demands.
        var aside = home + new Vector2(420, -260);
        var times = new List<double>(Carries * 2 * FramesPerCarry);
        var moved = 0f;
        for (var c = 0; c < WarmUpCarries + Carries; c++)
        {
            var measured = c >= WarmUpCarries;
            // Even carries go out and odd ones return, warm-up included, so the direction must
            // follow c without restarting when measuring begins.
            var (from, to) = c % 2 == 0 ? (home, aside) : (aside, home);
            PlaySession.Timed(() => { scene.PointerMove(from); scene.PointerDown(from); session.Frame(); }, measured, times);
            // Starts at 1 because the press already used the starting point: the first move covers
            // 1/40 of the way, about (10.5, -6.5), and the fortieth lands exactly on the target.
            for (var f = 1; f <= FramesPerCarry; f++)
            {
                var at = Vector2.Lerp(from, to, (float)f / FramesPerCarry);
                PlaySession.Timed(() => { scene.PointerMove(at); session.Frame(); }, measured, times);
            }

            // Read before the release, while the piece is still held, so whatever letting go does
            // to its position cannot affect the distance. The maximum covers all carries, so one
            // that moved far enough satisfies the check.
            moved = Math.Max(moved, Vector2.Distance(driver.Find(Piece).Rect.WorldCenter, from));
            PlaySession.Timed(() => { scene.PointerUp(to); session.Frame(); }, measured, times);
        }

        if (moved < 100)
            throw new InvalidOperationException($"the paint tube moved only {moved:0} px: the figure would mean nothing");
        return [("drag_frame_cpu_p99_ms", Stats.Ms(Stats.Percentile(times, 99)))];
    }
}
