/*
 * Times 600 frames of a headless play session while an advert is showing and reports the 99th
 * percentile. Run first waits for an advert to load, then shows it and lets it settle before
 * timing. Checks before and after the timed loop throw rather than report frames without an
 * advert.
 */
using Vorlen.Logic.Interfaces.Services.Ads;
using Vorlen.Platform.StandIns;

namespace Vorlen.Bench;

/// <summary>CPU time of a frame while a stand-in advert fills the window: the poster drawn, the countdown ticking.</summary>
public sealed class AdvertFrameBenchmark : IBenchmark
{
    private const int MeasuredFrames = 600;

    public string Name => "advert_frame";

    public IReadOnlyList<string> Figures { get; } = ["advert_frame_cpu_p99_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var session = new PlaySession(settings: new Dictionary<string, string>
        {
            [StandInSettings.StoreStartDelay] = "0",
            [StandInSettings.AdsLoadDelay] = "0",
            [StandInSettings.AdsCountdown] = "60",
        });
        // Loading is given these 60 frames, with both start delays set to 0; the check below reads
        // the result once and does not wait further.
        session.Frames(60);
        var adverts = session.Get<IAdService>();
        if (!adverts.IsLoaded.Value)
            throw new InvalidOperationException("no advert loaded: the figure would mean nothing");
        adverts.Show(() => { });
        session.Frames(30);
        if (session.Host.Adverts.Showing is null)
            throw new InvalidOperationException("the advert did not show: the figure would mean nothing");

        var times = new List<double>(MeasuredFrames);
        for (var i = 0; i < MeasuredFrames; i++)
            times.Add(session.TimedFrame());
        // Showing is read only before and after the loop, so the countdown must outlast all 630
        // frames run since Show.
        if (session.Host.Adverts.Showing is null)
            throw new InvalidOperationException("the advert closed before the end: the figure would mean nothing");
        return [("advert_frame_cpu_p99_ms", Stats.Ms(Stats.Percentile(times, 99)))];
    }
}
