using System.Diagnostics;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Services.Suspects;

namespace Vorlen.Bench;

/// <summary>
/// One find with the suspects page built and a suspect on it (the page redraws its cards, the
/// counters count every clue and motive), from the find to the end of the next frame, on the case
/// and on the case with ten times its content (its made-up suspects included). The portraits must
/// have been read once, before: a redraw that reads them again fails the benchmark.
/// </summary>
public sealed class SuspectFindBenchmark : IBenchmark
{
    private const int Runs = 7;
    private const int Scale = 10;
    private const string Opening = "photo.alex.1";
    private const string Found = "clue.office.newspaper";

    public string Name => "suspects";

    public IReadOnlyList<string> Figures { get; } = ["find_with_suspects_ms", "find_with_suspects_10x_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var scaled = ScaledResources.Create(Scale);
        try
        {
            FindMilliseconds(null); // the runtime compiles the code of a find first
            var plain = Stats.Median(Enumerable.Range(0, Runs).Select(_ => FindMilliseconds(null)).ToList());
            var large = Stats.Median(Enumerable.Range(0, Runs).Select(_ => FindMilliseconds(scaled)).ToList());
            return [("find_with_suspects_ms", Stats.Ms(plain)), ("find_with_suspects_10x_ms", Stats.Ms(large))];
        }
        finally
        {
            Directory.Delete(scaled, recursive: true);
        }
    }

    private static double FindMilliseconds(string? resources)
    {
        var session = new PlaySession(resources);
        var finds = session.Get<IFindClueSystem>();
        finds.ForceFindClue(Opening);
        session.Frames(10);
        var avatars = session.Get<SuspectAvatarService>();
        var loads = avatars.Loads;

        var start = Stopwatch.GetTimestamp();
        finds.ForceFindClue(Found);
        session.Frame();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (!session.Get<IClueService>().IsFound(Found))
            throw new InvalidOperationException($"'{Found}' was not found");
        if (avatars.Loads != loads || loads == 0)
            throw new InvalidOperationException($"the portraits were read {avatars.Loads - loads} more times on a redraw (first reads: {loads})");
        return ms;
    }
}
