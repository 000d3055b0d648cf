namespace Vorlen.Platform.Driver;

/// <summary>A script that could not be read; names every bad line.</summary>
public sealed class DriverScriptException : Exception
{
    public DriverScriptException(string source, IReadOnlyList<ScriptError> errors)
        : base(string.Join(Environment.NewLine, errors.Select(e => $"{source}:{e.Line}: {e.Message}")))
    {
        ScriptSource = source;
        Errors = errors;
    }

    public string ScriptSource { get; }

    public IReadOnlyList<ScriptError> Errors { get; }
}
