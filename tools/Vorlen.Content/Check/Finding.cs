namespace Vorlen.Content.Check;

public enum Severity
{
    Warning,
    Error,
}

/// <summary>One thing the checker found: where (source file and record) and what.</summary>
public sealed record Finding(Severity Severity, string File, string RecordId, string Message)
{
    public override string ToString() =>
        (Severity == Severity.Error ? "error" : "warning") + ": " + File + ": " + RecordId + ": " + Message;
}

/// <summary>The findings of one check run, in the order they were made.</summary>
public sealed class CheckReport
{
    private readonly List<Finding> findings = new();

    public IReadOnlyList<Finding> Findings => findings;
    public int Errors => findings.Count(f => f.Severity == Severity.Error);
    public int Warnings => findings.Count(f => f.Severity == Severity.Warning);

    public void Add(Finding finding) => findings.Add(finding);

    public void AddRange(IEnumerable<Finding> more) => findings.AddRange(more);

    public string Summary => Errors + " errors, " + Warnings + " warnings";

    /// <summary>Whether some finding's message contains the text (for tests and scripts).</summary>
    public bool Has(string recordId, string messagePart) =>
        findings.Any(f => f.RecordId == recordId && f.Message.Contains(messagePart, StringComparison.Ordinal));
}
