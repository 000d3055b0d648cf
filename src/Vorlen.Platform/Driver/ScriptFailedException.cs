namespace Vorlen.Platform.Driver;

/// <summary>A script step that could not be done, or whose expectation did not hold.</summary>
public sealed class ScriptFailedException : Exception
{
    public ScriptFailedException(string source, ScriptStep step, string reason, Exception? inner = null)
        : base($"{source}:{step.Line}: {step.Written}: {reason}", inner)
    {
        Step = step;
        Reason = reason;
    }

    public ScriptStep Step { get; }

    public string Reason { get; }
}
