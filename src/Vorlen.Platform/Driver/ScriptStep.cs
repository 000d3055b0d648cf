namespace Vorlen.Platform.Driver;

/// <summary>One step of a script, with the line it came from.</summary>
public abstract record ScriptStep(int Line)
{
    /// <summary>The step as written.</summary>
    public string Written { get; init; } = "";
}
