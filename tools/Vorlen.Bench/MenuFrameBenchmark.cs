/*
 * Runs the headless game from its creation without any input and times each frame together with
 * the collection of its draw commands. Warm-up and measured frames share one loop and differ only
 * in whether their time is kept. The median and 99th percentile come from the same samples.
 */
using System.Diagnostics;
using Vorlen.Headless;
using Vorlen.Platform.Ui;

namespace Vorlen.Bench;

/// <summary>
/// CPU time of one main-menu frame in the headless game: the frame loop, the scene's update and
/// the collection of its draw commands (no GPU submission).
/// </summary>
public sealed class MenuFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private static int Frames => BenchSettings.Quick ? 200 : 2000;

    public string Name => "menu_frame";

    public IReadOnlyList<string> Figures { get; } = ["menu_frame_cpu_p50_ms", "menu_frame_cpu_p99_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var game = HeadlessGame.Create();
        var sink = new RecordingDrawSink();
        var dt = game.Driver.FrameSeconds;
        var times = new List<double>(Frames);
        for (var i = 0; i < WarmUpFrames + Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.RunFrame(dt);
            // Clearing inside the loop leaves only the last frame's commands for the check after
            // it; this small cost is part of the measured time.
            sink.Clear();
            game.Scene.CollectDraw(sink);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The first 120 frames do the same work unrecorded, so a full run plays 2120 frames
            // and keeps 2000 times.
            if (i >= WarmUpFrames)
                times.Add(ms);
        }
        if (sink.Images.Count + sink.Texts.Count == 0)
            throw new InvalidOperationException("The main menu drew nothing: the figures would mean nothing.");
        return
        [
            ("menu_frame_cpu_p50_ms", Stats.Ms(Stats.Percentile(times, 50))),
            ("menu_frame_cpu_p99_ms", Stats.Ms(Stats.Percentile(times, 99))),
        ];
    }
}
