using Vorlen.Content.Build;
using Vorlen.Content.Check;

namespace Vorlen.Content.Tests;

/// <summary>The small Hall case under Fixtures/, copied to a temporary folder so a test can break it.</summary>
public sealed class CaseFixture : IDisposable
{
    public CaseFixture(string name = "Hall")
    {
        var source = Path.Combine(Repository.Root, "tests", "Vorlen.Content.Tests", "Fixtures", name);
        Directory = Path.Combine(Path.GetTempPath(), "vorlen-content-" + Guid.NewGuid().ToString("N"));
        Copy(source, Directory);
    }

    public string Directory { get; }
    public string CaseDirectory => Path.Combine(Directory, "case");
    public string ResourcesDirectory => Path.Combine(Directory, "Resources");

    /// <summary>Replaces one text of a fixture file; the text must be there, so a stale table row fails loudly.</summary>
    public void Replace(string file, string oldText, string newText)
    {
        var path = Path.Combine(Directory, file);
        var text = File.ReadAllText(path);
        Assert.Contains(oldText, text);
        File.WriteAllText(path, text.Replace(oldText, newText));
    }

    public CompiledCase Compile() => CaseCompiler.Compile(CaseDirectory);

    public CheckReport Check() => CaseChecker.Check(Compile(), ResourcesDirectory);

    public void Dispose()
    {
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void Copy(string from, string to)
    {
        System.IO.Directory.CreateDirectory(to);
        foreach (var file in System.IO.Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in System.IO.Directory.EnumerateDirectories(from))
            Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
