namespace Vorlen.Headless.Monkey;

/// <summary>
/// Something the monkey found: a fault the game caught, an exception that escaped the host, or an
/// invariant that did not hold. Kept once per kind and text, with the event it first came at and
/// the events just before it (to read, or to replay with the same seed).
/// </summary>
public sealed class MonkeyFinding
{
    public MonkeyFinding(string kind, string what, int firstEvent, IReadOnlyList<string> before, string? detail)
    {
        Kind = kind;
        What = what;
        FirstEvent = firstEvent;
        Before = before;
        Detail = detail;
        Times = 1;
    }

    /// <summary>"fault" (caught at the frame boundary), "escaped" (out of the host) or "invariant".</summary>
    public string Kind { get; }

    public string What { get; }

    public int FirstEvent { get; }

    public int Times { get; internal set; }

    /// <summary>The events up to the one it came at, oldest first.</summary>
    public IReadOnlyList<string> Before { get; }

    /// <summary>The stack of a fault; null for an invariant.</summary>
    public string? Detail { get; }
}
