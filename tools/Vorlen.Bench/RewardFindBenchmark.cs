using System.Diagnostics;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Bench;

/// <summary>
/// One find of a piece of evidence with every find subscriber of the game bound, the reward
/// counting included: the newspaper of the Office, which opens the first reward (its popup, its
/// coins and its save). On the case, and on the case with ten times its content, its rewards
/// among it (the made-up rewards of every kind are counted on every find but never reached).
/// </summary>
public sealed class RewardFindBenchmark : IBenchmark
{
    private const string Evidence = "clue.office.newspaper";
    private const string Opened = "reward.first_clue";
    private const int Runs = 9;
    private const int Scale = 10;

    public string Name => "rewards";

    public IReadOnlyList<string> Figures { get; } = ["find_with_rewards_ms", "find_with_rewards_10x_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var scaled = ScaledResources.Create(Scale);
        try
        {
            AddRewards(scaled, Scale - 1);
            FindMilliseconds(null); // the runtime compiles the find's code fully on these
            FindMilliseconds(scaled);
            var plain = Stats.Median(Enumerable.Range(0, Runs).Select(_ => FindMilliseconds(null)).ToList());
            var large = Stats.Median(Enumerable.Range(0, Runs).Select(_ => FindMilliseconds(scaled)).ToList());
            return [("find_with_rewards_ms", Stats.Ms(plain)), ("find_with_rewards_10x_ms", Stats.Ms(large))];
        }
        finally
        {
            Directory.Delete(scaled, recursive: true);
        }
    }

    /// <summary>A new player on the first screen finds the evidence; milliseconds of the find itself.</summary>
    private static double FindMilliseconds(string? resources)
    {
        var session = new PlaySession(resources);
        session.Frames(30);
        var findClueSystem = session.Get<IFindClueSystem>();
        var record = session.Get<IPlayerData>();

        var start = Stopwatch.GetTimestamp();
        findClueSystem.ForceFindClue(Evidence);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (!record.Rewards.Contains(Opened))
            throw new InvalidOperationException($"finding '{Evidence}' did not open '{Opened}'");
        return ms;
    }

    /// <summary>Adds <paramref name="copies"/> made-up rewards per reward of the case, each out of reach.</summary>
    private static void AddRewards(string resources, int copies)
    {
        var file = Path.Combine(resources, "Json", "GameData.json");
        var data = GameDataJson.Deserialize(File.ReadAllText(file));
        var caseRewards = data.Rewards.ToList();
        for (var copy = 1; copy <= copies; copy++)
        {
            foreach (var reward in caseRewards)
            {
                data.Rewards.Add(new RewardEntity
                {
                    Id = $"{reward.Id}.synthetic.{copy}",
                    Type = reward.Type,
                    Count = reward.Count + 1000 * copy,
                    All = false,
                    CustomId = string.IsNullOrEmpty(reward.CustomId) ? null : reward.CustomId + ".synthetic",
                    WithCoins = reward.WithCoins,
                });
            }
        }

        File.WriteAllText(file, GameDataJson.Serialize(data));
    }
}
