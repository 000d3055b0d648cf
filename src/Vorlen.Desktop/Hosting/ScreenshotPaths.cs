namespace Vorlen.Desktop.Hosting;

/// <summary>
/// Where screenshots go. <c>--screenshot</c> names a file (the last frame) or, ending in a slash or
/// naming an existing folder, a folder (the last frame is then <see cref="LastFrameName"/> in it).
/// A script's named screenshots go into that folder, or beside the file; without the option they
/// go to <see cref="DefaultFolderName"/> in the data folder, never into the working folder.
/// </summary>
public static class ScreenshotPaths
{
    public const string DefaultFolderName = "screenshots";
    public const string LastFrameName = "last.png";

    /// <summary>Whether the option's value names a folder rather than a file.</summary>
    public static bool NamesFolder(string value) =>
        value.EndsWith(Path.DirectorySeparatorChar) || value.EndsWith(Path.AltDirectorySeparatorChar) || Directory.Exists(value);

    /// <summary>The folder of a script's named screenshots.</summary>
    public static string ScriptFolder(string? option, string dataDir)
    {
        if (option is null) return Path.GetFullPath(Path.Combine(dataDir, DefaultFolderName));
        return NamesFolder(option) ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(option)) : Path.GetDirectoryName(Path.GetFullPath(option))!;
    }

    /// <summary>The file of the last frame for the option's value.</summary>
    public static string LastFrameFile(string option) =>
        NamesFolder(option) ? Path.Combine(Path.GetFullPath(option), LastFrameName) : option;

    /// <summary>A named screenshot's file in <paramref name="folder"/>; ".png" is added when the name has no extension.</summary>
    public static string NamedFile(string folder, string name)
    {
        string file = Path.HasExtension(name) ? name : name + ".png";
        return Path.IsPathRooted(file) ? file : Path.Combine(folder, file);
    }
}
