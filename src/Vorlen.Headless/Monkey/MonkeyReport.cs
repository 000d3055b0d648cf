using System.Globalization;
using System.Text;

namespace Vorlen.Headless.Monkey;

/// <summary>What one monkey run did and found.</summary>
public sealed record MonkeyReport(
    int Seed, MonkeyStart Start, int Events, long Frames, int Restarts, int Refused, TimeSpan Elapsed, int LoggedErrors, int ScreensSeen,
    IReadOnlyList<MonkeyFinding> Findings)
{
    public bool Clean => Findings.Count == 0;

    /// <summary>The error lines the game logged besides the faults (errors it tolerates by design, say), with how often.</summary>
    public IReadOnlyList<string> ErrorLines { get; init; } = [];

    /// <summary>The figures and every finding, for a person to read.</summary>
    public string Describe(bool withDetail = true)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture,
            $"monkey seed {Seed} from {(Start == MonkeyStart.NewRecord ? "a new record" : "the walkthrough's end")}: {Events} events, {Frames} frames, {Restarts} restarts, {Refused} refused by the driver, {LoggedErrors} logged errors, {ScreensSeen} screens seen, {Elapsed.TotalMinutes:0.00} min; {Findings.Count} findings\n");
        foreach (var line in ErrorLines)
            text.Append("  logged: ").Append(line).Append('\n');
        foreach (var finding in Findings)
        {
            text.Append(CultureInfo.InvariantCulture, $"  [{finding.Kind}] {finding.What} (first at event {finding.FirstEvent}, {finding.Times} times)\n");
            if (!withDetail)
                continue;
            foreach (var step in finding.Before)
                text.Append("      after: ").Append(step).Append('\n');
            if (finding.Detail is { } detail)
                text.Append("      ").Append(detail.Replace("\n", "\n      ", StringComparison.Ordinal)).Append('\n');
        }
        return text.ToString();
    }
}
