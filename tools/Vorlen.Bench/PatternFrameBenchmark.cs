using System.Numerics;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Ui;

namespace Vorlen.Bench;

/// <summary>
/// CPU time of a frame while a pattern is drawn on Alex's phone in the Director's drawer: the pointer
/// moves a little every frame along the stroke, dots join it and the line grows, and the stroke is
/// let go and judged (wrong, so the lock stays for the next one).
/// </summary>
public sealed class PatternFrameBenchmark : IBenchmark
{
    private const string Pad = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container/DirectorAlexPhone/Phone/Locked/Pad";
    private const int Strokes = 60;
    private const int FramesPerLeg = 12;
    private const int WarmUpStrokes = 5;

    // One short of the right Z: every stroke is judged wrong and the lock stays.
    private static readonly int[] Stroke = [1, 2, 3, 5, 7, 8];

    public string Name => "pattern_frame";

    public IReadOnlyList<string> Figures { get; } = ["pattern_frame_cpu_p99_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var session = new PlaySession();
        var find = session.Get<IFindClueSystem>();
        find.ForceFindClue("clue.director.study.opened");
        find.ForceFindClue("clue.director.drawer.opened");
        session.Get<IOpenScreenSystem>().MoveToScreen(session.Screen("Director.0002"));
        session.Frames(60);
        session.CloseTextsAndPopups();
        var phone = session.Screen("Director.0002").Riddles.OfType<Vorlen.Data.Interfaces.Models.IRiddleEntity>()
                        .FirstOrDefault(r => r.Id == "riddle.director.alex_phone")
                    ?? throw new InvalidOperationException("the desk has no riddle.director.alex_phone");
        session.Get<IOpenRiddleSystem>().Open(phone);
        session.Frames(10);
        session.CloseTextsAndPopups();

        var driver = session.Host.Driver;
        var scene = session.Host.Scene;
        var points = Stroke.Select(n => driver.Find(Pad + "/Dot" + n).Rect.WorldCenter).ToList();
        var times = new List<double>(Strokes * Stroke.Length * FramesPerLeg);
        var linePoints = 0;
        for (var s = 0; s < WarmUpStrokes + Strokes; s++)
        {
            var measured = s >= WarmUpStrokes;
            PlaySession.Timed(() => { scene.PointerMove(points[0]); scene.PointerDown(points[0]); session.Frame(); }, measured, times);
            for (var leg = 1; leg < points.Count; leg++)
                for (var f = 1; f <= FramesPerLeg; f++)
                {
                    var at = Vector2.Lerp(points[leg - 1], points[leg], (float)f / FramesPerLeg);
                    PlaySession.Timed(() => { scene.PointerMove(at); session.Frame(); }, measured, times);
                }
            linePoints = Math.Max(linePoints, driver.Find(Pad + "/Line").GetComponent<Polyline>()!.Points.Count);
            PlaySession.Timed(() => { scene.PointerUp(points[^1]); session.Frame(); }, measured, times);
        }

        if (linePoints != Stroke.Length)
            throw new InvalidOperationException($"the stroke reached {linePoints} dots of {Stroke.Length}: the figure would mean nothing");
        return [("pattern_frame_cpu_p99_ms", Stats.Ms(Stats.Percentile(times, 99)))];
    }
}
