/*
 * Feeds randomly damaged copies of five inputs to the loaders that parse them and collects the
 * exceptions that escape in a foreign type. Command reads the options and calls Run, which builds
 * the targets once and then, round by round, has Mutate damage a fresh copy for each target before
 * that target's delegate loads it. IsOwn decides whether an exception is a proper refusal or a
 * finding. One seeded Random drives the damage, so the order of targets and of the draws in Mutate
 * decides what a seed produces. Counters, findings and seen keys live on the instance, so a second
 * Run adds to them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers;
using Vorlen.Logic.Services.Localizations;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Content.Fuzz;

/// <summary>
/// Damages the game's files at random (seeded) and hands each damaged text to the loader that
/// reads it in play: the content file, a layout, a dictionary, a save record (read, then mended
/// against the content) and a store file. A loader may refuse a file only with its own error
/// (the content file and the save record: a JSON error; a layout: <see cref="LayoutException"/>;
/// a dictionary: no dictionary; a store file: no value); anything else is a finding.
/// </summary>
public sealed class Fuzzer
{
    /// <summary>
    /// Mutate splices one of these in whole, picked by index. Adding, removing or reordering
    /// entries therefore changes the damage that a given seed produces.
    /// </summary>
    private static readonly string[] Tokens =
    [
        "[", "]", "{", "}", ",", ":", "null", "true", "-1", "1e999", "99999999999999999999", "\"\\ud800\"", "\"\\udc00x\"",
        "\"$type\":", "\"$ref\":\"1\"", "\"$id\":\"1\"", "\"$values\":", "\"System.IO.FileInfo, System.IO.FileSystem\"", "\"../../etc/passwd\"",
        "\"\\u0000\"", "[[true],[true,false]]", "\"\"", "0.5", "\"10675199.02:48:05.4775807\"",
    ];

    private readonly Random _random;
    private readonly string _resources;
    private readonly GameData _content;
    private readonly Dictionary<string, int> _cases = new(StringComparer.Ordinal);
    private readonly List<FuzzFinding> _findings = new();
    /// <summary>
    /// Holds "target|exception type" keys, so each target reports an exception type once however
    /// often it recurs.
    /// </summary>
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private readonly ComponentRegistry _registry = new();

    public Fuzzer(string resourcesDirectory, int seed)
    {
        _resources = resourcesDirectory;
        _random = new Random(seed);
        // The undamaged content supplies real ids for the sample save record and is what the
        // mender checks against. If it cannot be read, the constructor throws and no run starts.
        _content = GameDataJson.Deserialize(File.ReadAllText(Path.Combine(resourcesDirectory, "Json", "GameData.json")));
        GameStarter.RegisterViewTypes(_registry);
    }

    /// <summary>Runs <paramref name="casesPerTarget"/> cases on each target, or until <paramref name="duration"/> is up.</summary>
    public FuzzReport Run(int casesPerTarget, TimeSpan? duration = null)
    {
        var watch = Stopwatch.StartNew();
        var targets = Targets();
        // A duration replaces the case count instead of adding to it. The clock is read only
        // between rounds, so a started round finishes and the targets get equal numbers of cases.
        for (var n = 0; duration is { } d ? watch.Elapsed < d : n < casesPerTarget; n++)
        {
            foreach (var (name, original, load) in targets)
            {
                var damaged = Mutate(original);
                // Counted before the load, so the number stored in a finding is the 1-based case
                // that raised it.
                _cases[name] = _cases.GetValueOrDefault(name) + 1;
                try
                {
                    load(damaged);
                }
                catch (Exception e)
                {
                    // IsOwn is tested first so that refusals never enter _seen. If "layout" throws
                    // the same foreign type at cases 7 and 90, only case 7 is kept, with its
                    // message.
                    if (!IsOwn(name, e) && _seen.Add(name + "|" + e.GetType().FullName))
                        _findings.Add(new FuzzFinding(name, e.GetType().FullName!, e.Message, _cases[name]));
                }
            }
        }
        return new FuzzReport(new Dictionary<string, int>(_cases), _findings.ToList(), watch.Elapsed);
    }

    private List<(string Name, byte[] Original, Action<byte[]> Load)> Targets()
    {
        var record = new PlayerData { Money = 40, PlayTime = TimeSpan.FromMinutes(12), LastMigration = 3, LastOpenedScreen = "Office.0002" };
        foreach (var clue in _content.Clues.Take(12))
        {
            record.AddClue(new ClueHolder(clue.Id, 1));
            record.AddCollectedClue(new ClueHolder(clue.Id, 1));
        }
        record.UsedReactions.AddRange(_content.Reactions.Take(5).Select(r => r.Id));
        var mender = new PlayerDataMender(_content, new MemoryLog());
        var layoutPath = "Layouts/MainScene";

        // The names are matched as strings in IsOwn, so rename them in both places. Decoding with
        // Encoding.UTF8 turns invalid bytes into replacement characters instead of throwing, so
        // broken UTF-8 still reaches the loader as text.
        return
        [
            ("content", File.ReadAllBytes(Path.Combine(_resources, "Json", "GameData.json")),
                bytes => GameDataJson.Deserialize(Encoding.UTF8.GetString(bytes))),
            ("layout", File.ReadAllBytes(Path.Combine(_resources, "Layouts", "MainScene.json")),
                bytes => new LayoutLoader(_registry, null).Compile(new LayoutDocument(layoutPath, Encoding.UTF8.GetString(bytes)))),
            ("dictionary", File.ReadAllBytes(Path.Combine(_resources, "Json", "Localization", "Localization_English.json")),
                bytes => new JsonLocalizationDictionaryParser().Parse(Encoding.UTF8.GetString(bytes))),
            ("save record", Encoding.UTF8.GetBytes(PlayerDataJson.Write(record)), bytes =>
            {
                var text = Encoding.UTF8.GetString(bytes);
                var loaded = new PlayerData();
                // When Read and Mend both throw, the exception from Mend replaces the one from
                // Read, and that is the one IsOwn judges.
                try
                {
                    PlayerDataJson.Read(text, loaded);
                }
                finally
                {
                    mender.Mend(loaded, text); // runs after a failed read too, as at start
                }
            }),
            ("store file", StoreFile(PlayerDataJson.Write(record)), ReadStoreFile),
        ];
    }

    /// <summary>
    /// The type tests accept derived exceptions too. Targets that reach the default arm have no
    /// exception of their own, so whatever they throw is a finding; a new target lands there until
    /// it gets an arm.
    /// </summary>
    private static bool IsOwn(string target, Exception e) => target switch
    {
        "content" or "save record" => e is JsonException,
        "layout" => e is LayoutException,
        _ => false,
    };

    /// <summary>
    /// Applies one to four random edits to a copy, leaving the original intact for the next round.
    /// The loop stops early once the bytes are gone, which keeps the index drawn in each step
    /// valid.
    /// </summary>
    private byte[] Mutate(byte[] original)
    {
        var bytes = new List<byte>(original);
        var steps = 1 + _random.Next(4);
        for (var i = 0; i < steps && bytes.Count > 0; i++)
        {
            var at = _random.Next(bytes.Count);
            switch (_random.Next(7))
            {
                case 0:
                    // Flips a single bit: '{' (0x7B) with bit 5 flipped becomes '[' (0x5B).
                    bytes[at] ^= (byte)(1 << _random.Next(8));
                    break;
                case 1:
                    // Clamped to what is left: at index 90 of 100 bytes, a drawn length of 64
                    // removes only 10.
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + _random.Next(64)));
                    break;
                case 2:
                    bytes.InsertRange(at, Encoding.UTF8.GetBytes(Tokens[_random.Next(Tokens.Length)]));
                    break;
                case 3:
                    bytes.RemoveRange(at, bytes.Count - at); // cut off
                    break;
                case 4:
                    var length = Math.Min(bytes.Count - at, 1 + _random.Next(200));
                    // GetRange makes a separate list, so the insertion point may lie inside the
                    // stretch being repeated.
                    bytes.InsertRange(_random.Next(bytes.Count), bytes.GetRange(at, length));
                    break;
                case 5:
                    bytes[at] = (byte)_random.Next(256);
                    break;
                default:
                    // Adds 1 to 3000 unclosed brackets of one kind to probe deep nesting.
                    var nest = 1 + _random.Next(3000);
                    bytes.InsertRange(at, Encoding.ASCII.GetBytes(new string(_random.Next(2) == 0 ? '[' : '{', nest)));
                    break;
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Writes through the real store so that the damage starts from its own file format. Flush must
    /// come before the file is read back.
    /// </summary>
    private static byte[] StoreFile(string value)
    {
        var dir = Directory.CreateTempSubdirectory("vorlen-fuzz-");
        try
        {
            var store = new FileKeyValueStore(dir.FullName);
            store.Set("PlayerData", value);
            store.Flush();
            return File.ReadAllBytes(Path.Combine(dir.FullName, "PlayerData.json"));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The value is ignored, since only an exception matters here. Each case gets its own folder,
    /// removed even when the load throws.
    /// </summary>
    private static void ReadStoreFile(byte[] bytes)
    {
        var dir = Directory.CreateTempSubdirectory("vorlen-fuzz-");
        try
        {
            File.WriteAllBytes(Path.Combine(dir.FullName, "PlayerData.json"), bytes);
            new FileKeyValueStore(dir.FullName, new MemoryLog()).Get("PlayerData");
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>The command: <c>fuzz [--cases N] [--minutes M] [--seed S]</c>; exit code 1 on any finding.</summary>
    public static int Command(RepositoryPaths paths, string[] args, TextWriter output, TextWriter errors)
    {
        var cases = 200;
        double? minutes = null;
        var seed = 1;
        for (var i = 1; i < args.Length; i++)
        {
            // Null when the option is the last argument; TryParse then fails, the case guard does
            // not match and the usage text is shown.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--cases" when int.TryParse(value, CultureInfo.InvariantCulture, out var n):
                    cases = n;
                    break;
                case "--minutes" when double.TryParse(value, CultureInfo.InvariantCulture, out var m):
                    minutes = m;
                    break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    break;
                default:
                    errors.WriteLine("usage: fuzz [--cases N] [--minutes M] [--seed S]");
                    return 2;
            }
            // Steps over the value just used: in "fuzz --cases 50 --seed 7" the options are read
            // at indexes 1 and 3.
            i++;
        }

        var report = new Fuzzer(paths.ResourcesDirectory, seed).Run(cases, minutes is { } min ? TimeSpan.FromMinutes(min) : null);
        foreach (var (target, count) in report.Cases)
            output.WriteLine($"{target}: {count} cases");
        foreach (var finding in report.Findings)
            output.WriteLine($"finding: {finding.Target} (case {finding.Case}): {finding.ExceptionType}: {finding.Message}");
        output.WriteLine($"{report.TotalCases} cases in {report.Elapsed.TotalMinutes:0.0} minutes (seed {seed}), {report.Findings.Count} findings");
        return report.Findings.Count == 0 ? 0 : 1;
    }
}
