namespace Vorlen.Desktop.Hosting;

/// <summary>Where the game's Resources folder is.</summary>
public static class ResourceRoot
{
    public const string FolderName = "Resources";
    public const string SolutionFile = "Vorlen.sln";

    /// <summary>
    /// --resources DIR when given (it must exist); else a Resources folder next to the executable;
    /// else the first folder, walking up from the current folder and then from the executable's,
    /// that holds both Resources/ and the solution file (a source checkout).
    /// </summary>
    public static string Locate(string? explicitDir, string executableDir, string currentDir)
    {
        if (!string.IsNullOrWhiteSpace(explicitDir))
        {
            string full = Path.GetFullPath(explicitDir);
            if (!Directory.Exists(full))
                throw new StartupException($"Resources: folder '{full}' does not exist");
            return full;
        }

        string beside = Path.Combine(executableDir, FolderName);
        if (Directory.Exists(beside)) return Path.GetFullPath(beside);

        foreach (string start in new[] { currentDir, executableDir })
        {
            for (var dir = new DirectoryInfo(Path.GetFullPath(start)); dir is not null; dir = dir.Parent)
            {
                string candidate = Path.Combine(dir.FullName, FolderName);
                if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, SolutionFile)))
                    return candidate;
            }
        }

        throw new StartupException(
            $"Resources: no '{FolderName}' folder next to '{executableDir}' nor in a checkout above '{currentDir}'; use --resources DIR");
    }
}
