using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Hosting;

/// <summary>Finds the folders the game needs, then builds the game while its window opens, and runs it there.</summary>
public static class DesktopApp
{
    public static int Run(LaunchOptions options)
    {
        StartupMemory.Begin();
        try
        {
            var folders = Prepare(options, AppContext.BaseDirectory, Environment.CurrentDirectory);
            var settings = WindowSettings.Load(folders.DataDir, message => Console.Error.WriteLine(message));
            // The game is built on a worker while the window opens here; the window's first frame takes it.
            var building = WindowHost.Build(options, folders, VorlenGame.OpeningSize(options, settings));
            StartupWarmUp.Start(folders.ResourcesDir);
            StartupTrace.Mark("opening");
            WindowHost? host = null;
            try
            {
                Program.RunWindow(options, settings, window => host = WindowHost.Attach(window, building));
            }
            finally
            {
                if (host is null) WindowHost.Abandon(building);
            }
            return Program.ExitOk;
        }
        catch (Exception e)
        {
            // What closed the window goes to the log, whole, before the caller prints its one line.
            LogFailure(options, e);
            throw;
        }
    }

    /// <summary>Appends a failed start (or a window that stopped) to <c>vorlen.log</c> with its stack; the console gets no copy.</summary>
    public static void LogFailure(LaunchOptions options, Exception e)
    {
        string dataDir;
        try
        {
            dataDir = DataDirectory.Resolve(options.DataDir);
        }
        catch (Exception unresolved) when (unresolved is ArgumentException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            return;
        }
        using var log = new ConsoleFileLog(dataDir, echoDebug: false, output: TextWriter.Null, errors: TextWriter.Null);
        if (e is GameStoppedException { InnerException: { } inner })
            log.Error($"The game stopped: {inner}");
        else
            log.Error($"The game could not start: {e}");
    }

    /// <summary>Checks and creates what the game reads and writes before any window opens.</summary>
    public static LaunchFolders Prepare(LaunchOptions options, string executableDir, string currentDir)
    {
        string dataDir = DataDirectory.Resolve(options.DataDir);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartupException($"Data folder: cannot create '{dataDir}': {e.Message}", e);
        }

        string resources = ResourceRoot.Locate(options.ResourcesDir, executableDir, currentDir);

        string? script = null;
        if (options.ScriptFile is not null)
        {
            script = Path.GetFullPath(options.ScriptFile);
            if (!File.Exists(script)) throw new StartupException($"Script: file '{script}' not found");
        }
        return new LaunchFolders(dataDir, resources, script);
    }
}
