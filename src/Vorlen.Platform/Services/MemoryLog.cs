namespace Vorlen.Platform.Services;

/// <summary>A log that keeps its lines in memory, for tests and the headless host.</summary>
public sealed class MemoryLog : ILog
{
    private readonly object _gate = new();
    private readonly List<string> _debugLines = new();
    private readonly List<string> _infoLines = new();
    private readonly List<string> _errorLines = new();

    public IReadOnlyList<string> DebugLines
    {
        get { lock (_gate) return _debugLines.ToArray(); }
    }

    public IReadOnlyList<string> InfoLines
    {
        get { lock (_gate) return _infoLines.ToArray(); }
    }

    public IReadOnlyList<string> ErrorLines
    {
        get { lock (_gate) return _errorLines.ToArray(); }
    }

    /// <summary>Every line in the order written, prefixed "DEBUG ", "INFO " or "ERROR ".</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _all.ToArray(); }
    }

    private readonly List<string> _all = new();

    /// <summary>Also passes every line on (to the console, say) when set.</summary>
    public ILog? Forward { get; set; }

    public void Debug(string message)
    {
        lock (_gate)
        {
            _debugLines.Add(message);
            _all.Add("DEBUG " + message);
        }
        Forward?.Debug(message);
    }

    public void Info(string message)
    {
        lock (_gate)
        {
            _infoLines.Add(message);
            _all.Add("INFO " + message);
        }
        Forward?.Info(message);
    }

    public void Error(string message)
    {
        lock (_gate)
        {
            _errorLines.Add(message);
            _all.Add("ERROR " + message);
        }
        Forward?.Error(message);
    }

    public void Clear()
    {
        lock (_gate)
        {
            _debugLines.Clear();
            _infoLines.Clear();
            _errorLines.Clear();
            _all.Clear();
        }
    }
}
