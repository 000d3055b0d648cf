namespace Vorlen.Content.Check;

/// <summary>One thing the checker found: where (source file and record) and what.</summary>
public sealed record Finding(Severity Severity, string File, string RecordId, string Message)
{
    public override string ToString() =>
        (Severity == Severity.Error ? "error" : "warning") + ": " + File + ": " + RecordId + ": " + Message;
}
