/*
 * Builds an enlarged resource folder on disk that a game session can be started on, and returns
 * its path. Create links what it leaves unchanged and writes a real, merged content file. The
 * caller owns the folder and deletes it when finished.
 */
using Vorlen.Bench.Workloads;
using Vorlen.Data.Json;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// A copy of the resource folder whose content file holds the case plus made-up screens, clues,
/// riddles, reactions and hints (scale − 1 times a full case's worth): the other files are linked.
/// </summary>
public static class ScaledResources
{
    public static string Create(int scale)
    {
        var source = HeadlessGame.FindResourcesDirectory();
        // Scale and process id in the name keep runs in parallel processes apart.
        var target = Path.Combine(AppContext.BaseDirectory, $"bench-resources-{scale}x-{Environment.ProcessId}");
        Directory.CreateDirectory(Path.Combine(target, "Json"));
        // Json is left out here because it must be a real directory: through a link, the write
        // below would land in the source content.
        foreach (var entry in Directory.EnumerateFileSystemEntries(source).Where(e => Path.GetFileName(e) != "Json"))
            Link(entry, Path.Combine(target, Path.GetFileName(entry)));
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(source, "Json")).Where(e => Path.GetFileName(e) != "GameData.json"))
            Link(entry, Path.Combine(target, "Json", Path.GetFileName(entry)));

        var data = GameDataJson.Deserialize(File.ReadAllText(Path.Combine(source, "Json", "GameData.json")));
        // The case itself counts as one, so a scale of 10 adds 9 made-up shares. Rewards aren't
        // added here; RewardFindBenchmark appends its own to the written file.
        var extra = SyntheticContent.Build(scale - 1);
        data.Screens.AddRange(extra.Screens);
        data.Clues.AddRange(extra.Clues);
        data.Riddles.AddRange(extra.Riddles);
        data.Reactions.AddRange(extra.Reactions);
        data.Hints.AddRange(extra.Hints);
        data.Suspects.AddRange(extra.Suspects);
        File.WriteAllText(Path.Combine(target, "Json", "GameData.json"), GameDataJson.Serialize(data));
        return target;
    }

    private static void Link(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.CreateSymbolicLink(to, from);
        else
            File.CreateSymbolicLink(to, from);
    }
}
