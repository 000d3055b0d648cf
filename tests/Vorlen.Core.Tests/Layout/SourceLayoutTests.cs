using System.Text.RegularExpressions;
using Xunit;

namespace Vorlen.Core.Tests.Layout;

/// <summary>
/// The source tree keeps the rules that let anyone find a component by its name: one type per
/// file named as the type, the folder spelling the namespace, and no two types sharing a name.
/// </summary>
public partial class SourceLayoutTests
{
    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    // Top-level declarations start at the line's first column under a file-scoped namespace.
    [GeneratedRegex(@"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|ref|unsafe|file)\s+)*(?:(?:class|interface|struct|enum|record(?:\s+(?:class|struct))?)\s+(?<name>\w+)|delegate\s+[\w.?\[\]]+(?:<[^>]*>)?\??\s+(?<name>\w+))", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    private static IEnumerable<(string Project, string Root, string File)> SourceFiles()
    {
        var src = Path.Combine(RepoRoot(), "src");
        foreach (var project in Directory.GetDirectories(src))
        {
            var root = RootNamespace(project);
            foreach (var file in Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(project, file);
                if (relative.StartsWith("obj" + Path.DirectorySeparatorChar) || relative.StartsWith("bin" + Path.DirectorySeparatorChar))
                    continue;
                yield return (project, root, file);
            }
        }
    }

    [Fact]
    public void Every_source_file_sits_in_the_folder_its_namespace_spells()
    {
        var wrong = new List<string>();
        foreach (var (project, root, file) in SourceFiles())
        {
            var folder = Path.GetRelativePath(project, Path.GetDirectoryName(file)!);
            var expected = folder == "." ? root : root + "." + folder.Replace(Path.DirectorySeparatorChar, '.');
            var declared = FileNamespace().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value).ToList();
            if (declared.Count != 1 || declared[0] != expected)
                wrong.Add($"{Path.GetRelativePath(RepoRoot(), file)}: namespace {string.Join(", ", declared)}, folder says {expected}");
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_source_file_holds_one_top_level_type_named_as_the_file()
    {
        var wrong = new List<string>();
        foreach (var (_, _, file) in SourceFiles())
        {
            var types = TopLevelType().Matches(File.ReadAllText(file)).Select(m => m.Groups["name"].Value).ToList();
            var name = Path.GetFileNameWithoutExtension(file);
            // A partial type's part is Scene.Input.cs; a generic type beside a plain one of the same name is UiEvent{T}.cs.
            var typeName = name.Split('.', '{')[0];
            if (types.Count > 1 || (types.Count == 1 && types[0] != typeName))
                wrong.Add($"{Path.GetRelativePath(RepoRoot(), file)}: {string.Join(", ", types)}");
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void No_two_types_of_the_game_share_a_simple_name()
    {
        var owners = new Dictionary<string, List<string>>();
        foreach (var (_, _, file) in SourceFiles())
        {
            foreach (Match m in TopLevelType().Matches(File.ReadAllText(file)))
            {
                var name = m.Groups["name"].Value;
                if (!owners.TryGetValue(name, out var files))
                    owners[name] = files = [];
                if (!files.Contains(file))
                    files.Add(file);
            }
        }

        // The parts of one partial type, and a generic type beside the plain one it extends (UiEvent, UiEvent<T>), are one name.
        var shared = owners.Where(o => o.Value.Select(f => Path.GetDirectoryName(f) + "/" + Path.GetFileName(f).Split('.', '{')[0]).Distinct().Count() > 1)
            .Select(o => o.Key + ": " + string.Join(", ", o.Value.Select(f => Path.GetRelativePath(RepoRoot(), f))));
        Assert.Empty(shared);
    }

    private static string RootNamespace(string project)
    {
        var csproj = Directory.GetFiles(project, "*.csproj").Single();
        var match = Regex.Match(File.ReadAllText(csproj), "<RootNamespace>([^<]+)</RootNamespace>");
        return match.Success ? match.Groups[1].Value : Path.GetFileNameWithoutExtension(csproj);
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vorlen.sln")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("Vorlen.sln not found above " + AppContext.BaseDirectory);
    }
}
