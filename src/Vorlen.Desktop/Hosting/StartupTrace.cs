using System.Diagnostics;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// With the environment variable VORLEN_STARTUP_TRACE set, prints "startup: PHASE MS" lines to
/// the error output: milliseconds since the process started, for profiling the way to the first
/// frame. Silent otherwise.
/// </summary>
public static class StartupTrace
{
    public const string Variable = "VORLEN_STARTUP_TRACE";

    private static readonly bool Enabled = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable));

    public static void Mark(string phase)
    {
        if (!Enabled) return;
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Error.WriteLine($"startup: {phase} {since.TotalMilliseconds:0}" + (Environment.CurrentManagedThreadId == 1 ? "" : " (worker)"));
    }
}
