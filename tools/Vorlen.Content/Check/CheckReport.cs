namespace Vorlen.Content.Check;

/// <summary>The findings of one check run, in the order they were made.</summary>
public sealed class CheckReport
{
    private readonly List<Finding> _findings = new();

    public IReadOnlyList<Finding> Findings => _findings;
    public int Errors => _findings.Count(f => f.Severity == Severity.Error);
    public int Warnings => _findings.Count(f => f.Severity == Severity.Warning);

    public void Add(Finding finding) => _findings.Add(finding);

    public void AddRange(IEnumerable<Finding> more) => _findings.AddRange(more);

    public string Summary => Errors + " errors, " + Warnings + " warnings";

    /// <summary>Whether some finding's message contains the text (for tests and scripts).</summary>
    public bool Has(string recordId, string messagePart) =>
        _findings.Any(f => f.RecordId == recordId && f.Message.Contains(messagePart, StringComparison.Ordinal));
}
