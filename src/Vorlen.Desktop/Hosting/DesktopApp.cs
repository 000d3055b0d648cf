using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Hosting;

/// <summary>Finds the folders the game needs, then runs the game in the window.</summary>
public static class DesktopApp
{
    public static int Run(LaunchOptions options)
    {
        var folders = Prepare(options, AppContext.BaseDirectory, Environment.CurrentDirectory);
        StartupWarmUp.Start(folders.ResourcesDir);
        var settings = WindowSettings.Load(folders.DataDir, message => Console.Error.WriteLine(message));
        Program.RunWindow(options, settings, window => WindowHost.Create(window, options, folders));
        return Program.ExitOk;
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
