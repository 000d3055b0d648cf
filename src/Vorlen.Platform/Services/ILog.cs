namespace Vorlen.Platform.Services;

/// <summary>Debug, info and error logs: plain text lines.</summary>
public interface ILog
{
    void Debug(string message);

    /// <summary>A line worth reading in a normal run (the start-up summary, say); a debug line where the log has no such level.</summary>
    void Info(string message) => Debug(message);

    void Error(string message);
}
