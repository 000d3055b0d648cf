namespace Vorlen.Platform.Services;

/// <summary>Where the game keeps its saves and logs.</summary>
public static class DataDirectory
{
    public const string FolderName = "vorlen";

    /// <summary>
    /// The given folder when there is one (the --data-dir option), else
    /// <c>$XDG_DATA_HOME/vorlen</c>, else <c>~/.local/share/vorlen</c>. A relative
    /// XDG_DATA_HOME is not a valid setting and is passed over.
    /// </summary>
    public static string Resolve(string? overrideDirectory = null) =>
        Resolve(overrideDirectory, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Resolve(string? overrideDirectory, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory))
            return Path.GetFullPath(overrideDirectory);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, FolderName);
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
