namespace Vorlen.Desktop.Hosting;

/// <summary>A start-up failure whose message alone tells the player what failed.</summary>
public sealed class StartupException : Exception
{
    public StartupException(string message) : base(message) { }
    public StartupException(string message, Exception inner) : base(message, inner) { }
}
