namespace Vorlen.Content.Fuzz;

/// <summary>What a fuzz run did.</summary>
public sealed record FuzzReport(IReadOnlyDictionary<string, int> Cases, IReadOnlyList<FuzzFinding> Findings, TimeSpan Elapsed)
{
    public int TotalCases => Cases.Values.Sum();
}
