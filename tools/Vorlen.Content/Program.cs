/*
 * Runs the case tools from the command line. Main hands the console writers to Run, which first
 * locates the repository and then picks a command by the first argument and, for all but fuzz, the
 * number of arguments. Run itself returns 2 for bad usage or a missing repository, while build and
 * check return 1 when the case has errors and 0 otherwise. Both compile the case afresh: build
 * writes the outputs, and check compares what build would write with the files on disk.
 */
using Vorlen.Content.Build;
using Vorlen.Content.Check;
using Vorlen.Content.Fuzz;
using Vorlen.Content.Hotspots;
using Vorlen.Content.Walk;

namespace Vorlen.Content;

/// <summary>The case author's tools: build, check, hotspots, walk.</summary>
public static class Program
{
    private const string Usage =
        "usage: Vorlen.Content build | check | hotspots DIR | walk [FILE] | fuzz [--cases N] [--minutes M] [--seed S]\n" +
        "  build         compile content/case/*.yaml into Resources/Json/GameData.json and the two dictionaries\n" +
        "  check         lint the case: ids, texts, pictures, conflicts, reachability\n" +
        "  hotspots DIR  draw every screen (and state) with its tap areas into DIR as PNG\n" +
        "  walk [FILE]   play the walkthrough (content/walkthrough.txt, then each content/walkthrough.<chapter>.txt from its\n" +
        "                .record.json) in the headless game; FILE: that one only (from its record if it has one)\n" +
        "  fuzz          damage the content file, a layout, a dictionary, a save record and a store file at random\n" +
        "                and run each through its loader; any error not in the loader's own words is a finding";

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length == 0)
        {
            errors.WriteLine(Usage);
            return 2;
        }
        // Found before the command is looked at, so outside a repository even an unknown command
        // ends with the folder message, not the usage text.
        RepositoryPaths paths;
        try
        {
            paths = RepositoryPaths.Find();
        }
        catch (DirectoryNotFoundException e)
        {
            errors.WriteLine(e.Message);
            return 2;
        }

        switch (args[0])
        {
            case "build" when args.Length == 1:
                return BuildCommand(paths, output, errors);
            case "check" when args.Length == 1:
                return CheckCommand(paths, output);
            case "hotspots" when args.Length == 2:
                return HotspotRenderer.Command(paths, args[1], output, errors);
            // Has no length guard because Fuzzer.Command parses the options itself; it gets the
            // whole array and starts at index 1.
            case "fuzz":
                return Fuzzer.Command(paths, args, output, errors);
            case "walk" when args.Length <= 2:
                return args.Length == 2 ? WalkCommand.Run(paths, args[1], output, errors) : WalkCommand.RunAll(paths, output, errors);
            default:
                errors.WriteLine(Usage);
                return 2;
        }
    }

    private static int BuildCommand(RepositoryPaths paths, TextWriter output, TextWriter errors)
    {
        var compiled = CaseCompiler.Compile(paths.CaseDirectory);
        foreach (var finding in compiled.Findings) errors.WriteLine(finding);
        // Only errors stop the build, and they do so before anything is written. Lesser findings
        // are printed and the build goes on.
        if (compiled.Findings.Any(f => f.Severity == Severity.Error))
        {
            errors.WriteLine("build stopped: the case source has errors; nothing was written");
            return 1;
        }
        var changed = CaseOutputs.Write(paths.Root, compiled);
        var data = compiled.GameData;
        output.WriteLine("built " + data.Screens.Count + " screens, " + data.Clues.Count + " clues, " + data.Riddles.Count +
                         " riddles, " + data.Reactions.Count + " reactions, " + compiled.English.Count + " texts");
        foreach (var path in changed) output.WriteLine("wrote " + path);
        if (changed.Count == 0) output.WriteLine("outputs already up to date");
        return 0;
    }

    private static int CheckCommand(RepositoryPaths paths, TextWriter output)
    {
        var compiled = CaseCompiler.Compile(paths.CaseDirectory);
        var report = CaseChecker.Check(compiled, paths.ResourcesDirectory);
        // The comparison is on the exact text, so a difference in line endings alone makes a file
        // stale, and a missing file counts as stale too. These errors are added before the report
        // is printed, so they are listed with the checker's own findings.
        foreach (var (path, text) in CaseOutputs.Render(compiled))
        {
            var full = Path.Combine(paths.Root, path);
            if (!File.Exists(full) || File.ReadAllText(full) != text)
                report.Add(new Finding(Severity.Error, path, "(build)", "the committed file is not what build writes now: run build"));
        }
        // The sort is stable, so findings of equal severity keep the order in which they were
        // reported.
        foreach (var finding in report.Findings.OrderByDescending(f => f.Severity)) output.WriteLine(finding);
        output.WriteLine(report.Summary);
        return report.Errors == 0 ? 0 : 1;
    }
}
