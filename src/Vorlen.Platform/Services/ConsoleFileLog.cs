using System.Globalization;

namespace Vorlen.Platform.Services;

/// <summary>
/// The desktop log: debug lines to standard output, error lines to standard error, and both to
/// <c>vorlen.log</c> in the data folder. Without a writable data folder it logs to the console only.
/// </summary>
public sealed class ConsoleFileLog : ILog, IDisposable
{
    public const string FileName = "vorlen.log";

    private readonly object _gate = new();
    private readonly StreamWriter? _file;
    private readonly TextWriter _output;
    private readonly TextWriter _errors;

    /// <param name="dataDirectory">Folder for the log file; null for console only.</param>
    /// <param name="echoDebug">Whether debug lines also go to the console (errors always do).</param>
    public ConsoleFileLog(string? dataDirectory, bool echoDebug = true, TextWriter? output = null, TextWriter? errors = null)
    {
        EchoDebug = echoDebug;
        this._output = output ?? Console.Out;
        this._errors = errors ?? Console.Error;
        if (dataDirectory is null)
            return;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            FilePath = Path.Combine(dataDirectory, FileName);
            _file = new StreamWriter(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FilePath = null;
            this._errors.WriteLine($"Log: cannot write the log file in '{dataDirectory}': {e.Message}");
        }
    }

    public bool EchoDebug { get; set; }

    public string? FilePath { get; }

    public void Debug(string message) => Write("DEBUG", message, EchoDebug ? _output : null);

    public void Info(string message) => Write("INFO", message, EchoDebug ? _output : null);

    public void Error(string message) => Write("ERROR", message, _errors);

    private void Write(string level, string message, TextWriter? console)
    {
        var line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
        lock (_gate)
        {
            console?.WriteLine(line);
            try
            {
                _file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the console still has the line.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _file?.Dispose();
    }
}
