namespace Vorlen.Content;

/// <summary>Where the case source, the resources and the walkthrough are, from the repository root.</summary>
public sealed record RepositoryPaths(string Root)
{
    public const string SolutionFile = "Vorlen.sln";

    public string CaseDirectory => Path.Combine(Root, "content", "case");
    public string ResourcesDirectory => Path.Combine(Root, "Resources");
    public string Walkthrough => Path.Combine(Root, "content", "walkthrough.txt");

    /// <summary>The repository holding the current folder, else the one holding this program.</summary>
    public static RepositoryPaths Find()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
                    return new RepositoryPaths(dir.FullName);
        }
        throw new DirectoryNotFoundException("No folder above the current one holds " + SolutionFile + ".");
    }
}
