using System.Globalization;

namespace Vorlen.Platform.Services;

/// <summary>
/// The desktop log: debug lines to standard output, error lines to standard error, and both to
/// <c>vorlen.log</c> in the data folder. Without a writable data folder it logs to the console only.
/// </summary>
public sealed class ConsoleFileLog : ILog, IDisposable
{
    public const string FileName = "vorlen.log";

    private readonly object gate = new();
    private readonly StreamWriter? file;
    private readonly TextWriter output;
    private readonly TextWriter errors;

    /// <param name="dataDirectory">Folder for the log file; null for console only.</param>
    /// <param name="echoDebug">Whether debug lines also go to the console (errors always do).</param>
    public ConsoleFileLog(string? dataDirectory, bool echoDebug = true, TextWriter? output = null, TextWriter? errors = null)
    {
        EchoDebug = echoDebug;
        this.output = output ?? Console.Out;
        this.errors = errors ?? Console.Error;
        if (dataDirectory is null)
            return;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            FilePath = Path.Combine(dataDirectory, FileName);
            file = new StreamWriter(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FilePath = null;
            this.errors.WriteLine($"Log: cannot write the log file in '{dataDirectory}': {e.Message}");
        }
    }

    public bool EchoDebug { get; set; }

    public string? FilePath { get; }

    public void Debug(string message) => Write("DEBUG", message, EchoDebug ? output : null);

    public void Info(string message) => Write("INFO", message, EchoDebug ? output : null);

    public void Error(string message) => Write("ERROR", message, errors);

    private void Write(string level, string message, TextWriter? console)
    {
        var line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
        lock (gate)
        {
            console?.WriteLine(line);
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the console still has the line.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
    }
}

/// <summary>A log that keeps its lines in memory, for tests and the headless host.</summary>
public sealed class MemoryLog : ILog
{
    private readonly object gate = new();
    private readonly List<string> debugLines = new();
    private readonly List<string> errorLines = new();

    public IReadOnlyList<string> DebugLines
    {
        get { lock (gate) return debugLines.ToArray(); }
    }

    public IReadOnlyList<string> ErrorLines
    {
        get { lock (gate) return errorLines.ToArray(); }
    }

    /// <summary>Every line in the order written, prefixed "DEBUG ", "INFO " or "ERROR ".</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return all.ToArray(); }
    }

    private readonly List<string> all = new();

    /// <summary>Also passes every line on (to the console, say) when set.</summary>
    public ILog? Forward { get; set; }

    public void Debug(string message)
    {
        lock (gate)
        {
            debugLines.Add(message);
            all.Add("DEBUG " + message);
        }
        Forward?.Debug(message);
    }

    /// <summary>Kept among <see cref="Lines"/> only.</summary>
    public void Info(string message)
    {
        lock (gate)
            all.Add("INFO " + message);
        Forward?.Info(message);
    }

    public void Error(string message)
    {
        lock (gate)
        {
            errorLines.Add(message);
            all.Add("ERROR " + message);
        }
        Forward?.Error(message);
    }

    public void Clear()
    {
        lock (gate)
        {
            debugLines.Clear();
            errorLines.Clear();
            all.Clear();
        }
    }
}
