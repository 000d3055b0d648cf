namespace Vorlen.Content;

/// <summary>Where the case source, the resources and the walkthrough are, from the repository root.</summary>
public sealed record RepositoryPaths(string Root)
{
    public const string SolutionFile = "Vorlen.sln";

    public string CaseDirectory => Path.Combine(Root, "content", "case");
    public string ResourcesDirectory => Path.Combine(Root, "Resources");
    public string Walkthrough => Path.Combine(Root, "content", "walkthrough.txt");

    /// <summary>
    /// The walkthroughs of chapters that start from a stored record rather than a new game
    /// (content/walkthrough.&lt;chapter&gt;.txt, each with its content/walkthrough.&lt;chapter&gt;.record.json),
    /// in name order: a chapter whose way in is written in another chapter is played from there.
    /// </summary>
    public IReadOnlyList<string> ChapterWalkthroughs =>
        Directory.Exists(Path.Combine(Root, "content"))
            ? Directory.GetFiles(Path.Combine(Root, "content"), "walkthrough.*.txt").Order(StringComparer.Ordinal).ToList()
            : [];

    /// <summary>The stored record a walkthrough starts from (beside it, .record.json for .txt), or none.</summary>
    public static string? RecordOf(string walkthrough)
    {
        var record = Path.ChangeExtension(walkthrough, ".record.json");
        return File.Exists(record) ? record : null;
    }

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
