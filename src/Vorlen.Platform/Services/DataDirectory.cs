namespace Vorlen.Platform.Services;

/// <summary>Where the game keeps its saves and logs.</summary>
public static class DataDirectory
{
    public const string FolderName = "vorlen";

    /// <summary>
    /// The given folder when there is one (the --data-dir option), else
    /// <c>$XDG_DATA_HOME/vorlen</c>, else <c>~/.local/share/vorlen</c>.
    /// </summary>
    public static string Resolve(string? overrideDirectory = null)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory))
            return Path.GetFullPath(overrideDirectory);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, FolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
