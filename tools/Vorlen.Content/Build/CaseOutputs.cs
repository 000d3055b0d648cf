using Newtonsoft.Json;
using Vorlen.Data.Json;

namespace Vorlen.Content.Build;

/// <summary>
/// The files build writes, as text: the content file through the game's own JSON form, and the
/// two flat dictionaries with their keys in ordinal order; LF line ends and a final newline, so
/// the committed outputs diff cleanly.
/// </summary>
public static class CaseOutputs
{
    public const string GameDataFile = "Resources/Json/GameData.json";
    public const string EnglishFile = "Resources/Json/Localization/Localization_English.json";
    public const string RussianFile = "Resources/Json/Localization/Localization_Russian.json";

    public static string GameDataText(CompiledCase compiled) => Normalise(GameDataJson.Serialize(compiled.GameData));

    public static string DictionaryText(IReadOnlyDictionary<string, string> dictionary) =>
        Normalise(JsonConvert.SerializeObject(dictionary, Formatting.Indented));

    /// <summary>Every output: path relative to the repository, and its text.</summary>
    public static IReadOnlyList<(string Path, string Text)> Render(CompiledCase compiled) =>
    [
        (GameDataFile, GameDataText(compiled)),
        (EnglishFile, DictionaryText(compiled.English)),
        (RussianFile, DictionaryText(compiled.Russian)),
    ];

    /// <summary>Writes the outputs under the repository root; returns the files whose text changed.</summary>
    public static List<string> Write(string repositoryRoot, CompiledCase compiled)
    {
        var changed = new List<string>();
        foreach (var (path, text) in Render(compiled))
        {
            var full = Path.Combine(repositoryRoot, path);
            if (File.Exists(full) && File.ReadAllText(full) == text) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var temporary = full + ".tmp";
            File.WriteAllText(temporary, text);
            File.Move(temporary, full, overwrite: true);
            changed.Add(path);
        }
        return changed;
    }

    private static string Normalise(string text) => text.Replace("\r\n", "\n").TrimEnd('\n') + "\n";
}
