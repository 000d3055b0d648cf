/*
 * Builds the game data, the player record and the real reward classes that the counting tests run
 * on. The constructor fills the data first and then wires the repositories, the manager and the
 * clue system over the same record. Find and OpenLocation change the record and then publish on
 * the stream the reward system was given, so a rule sees the new state when it counts. The
 * location, photo and time systems are made on request, after a test has prepared the record.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Services.Clues;
using Vorlen.Logic.Systems.Money;
using Vorlen.Logic.Systems.Rewards;

namespace Vorlen.Core.Tests.Rewards;

/// <summary>
/// A small case for the counting rules: four clues proper, an item, a photo piece, a progress
/// marker; three locations to unlock after the start; three suspects, two with motives. The
/// rewards are given per test; the real manager opens them.
/// </summary>
internal sealed class RewardCountingWorld
{
    public static readonly string[] CluesProper = ["c1", "c2", "c3", "c4"];

    private readonly FindClueStream _findClueStream = new();
    private readonly OpenLocationStream _openLocationStream = new();
    /// <summary>
    /// Keeps each entity by id, so that Find publishes the same instance the content holds.
    /// </summary>
    private readonly Dictionary<string, ClueEntity> _clues = new();

    public RewardCountingWorld(params RewardEntity[] rewards) : this(true, rewards)
    {
    }

    /// <param name="withMotives">False: no suspect has a motive to prove.</param>
    public RewardCountingWorld(bool withMotives, params RewardEntity[] rewards)
    {
        foreach (var id in CluesProper)
            AddClue(new ClueEntity { Id = id, IsClue = true, MaxAmount = 2 });
        AddClue(new ClueEntity { Id = "item", IsItem = true, MaxAmount = 3 });
        AddClue(new ClueEntity { Id = "photo", IsPhoto = true });
        AddClue(new ClueEntity { Id = "marker" });
        Data.Locations.Add(new LocationEntity { Name = "Start" });
        // The needed clue sets these apart from Start, but OpenLocation below does not check it,
        // so tests may open them in any order.
        foreach (var name in new[] { "A", "B", "C" })
            Data.Locations.Add(new LocationEntity { Name = name, NeededClueIds = ["c1"] });
        // Without motives s1 gets an empty list and s2 null, so both forms of "no motive" are met
        // in one case.
        Data.Suspects.Add(new SuspectEntity { Id = "s1", Motives = withMotives ? ["c1", "c2"] : [] });
        Data.Suspects.Add(new SuspectEntity { Id = "s2", Motives = withMotives ? ["c3"] : null });
        Data.Suspects.Add(new SuspectEntity { Id = "s3" });
        Data.Rewards.AddRange(rewards);
        // Cleared first so that the record holds exactly Start, whatever a new one begins with;
        // the rewards by count rely on that single entry.
        Record.OpenedLocations.Clear();
        Record.OpenedLocations.Add("Start");

        var repository = new ContentRepository(Data);
        var clueRepository = new ClueRepository(repository);
        var saveStream = new SaveStream();
        saveStream.Subscribe(_ => Saves++);
        var moneyManager = new MoneyManager(Record, new PlayerMoneyContainer(Record), saveStream);
        // This popup stream never emits and there are no handlers, so rewards are never held back
        // here and show up in the record alone.
        Manager = new RewardManager(Record, moneyManager, saveStream, new OpenRewardPopupStream(), []);
        ClueRewards = new ClueRewardSystem(repository, Record, clueRepository, new ClueService(Record, clueRepository), Manager, _findClueStream);
        Repository = repository;
    }

    /// <summary>
    /// Data and Record have initialisers, which run before the constructor body, so it can fill
    /// them at once.
    /// </summary>
    public GameData Data { get; } = new();
    public PlayerData Record { get; } = new();
    public RewardManager Manager { get; }
    public ClueRewardSystem ClueRewards { get; }
    public IGameDataRepository Repository { get; }
    public int Saves { get; private set; }

    /// <summary>
    /// Reads the live list of the record, so it also holds ids a test put there itself.
    /// </summary>
    public IReadOnlyList<string> Opened => Record.Rewards;

    /// <summary>Collects a clue as the inventory does (a second copy raises the amount only), then publishes the find.</summary>
    public void Find(string clueId)
    {
        // An id that was not added throws here, so a misspelt clue in a test row fails loudly.
        var clue = _clues[clueId];
        var held = Record.Clues.FirstOrDefault(h => h.ClueId == clueId);
        if (held == null)
        {
            Record.AddClue(new ClueHolder(clueId, 1));
            Record.AddCollectedClue(new ClueHolder(clueId, 1));
        }
        else
        {
            // The two lists were given separate holders, so each is raised. Finding c1 twice
            // leaves one entry with amount 2, which is why it counts as one piece of evidence.
            held.Amount++;
            Record.CollectedClues.First(h => h.ClueId == clueId).Amount++;
        }

        // Published last, because the reward system counts from the record as it stands at that
        // moment.
        _findClueStream.OnNext(clue);
    }

    /// <summary>
    /// Needs calling before OpenLocation, and after any places that should count as open at start
    /// are in the record.
    /// </summary>
    public LocationRewardSystem Locations() => new(Repository, Record, Manager, _openLocationStream);

    public void OpenLocation(string name)
    {
        // The place is recorded before it is published: with Start and A open, B is then the third
        // when the count is taken.
        Record.OpenedLocations.Add(name);
        _openLocationStream.OnNext(name);
    }

    public SuspectPhotoRewardSystem Photos() => new(Repository, Record, Manager);

    public TimeRewardSystem Time() => new(Repository, Record, Manager);

    private void AddClue(ClueEntity clue)
    {
        _clues[clue.Id] = clue;
        Data.Clues.Add(clue);
    }

    private sealed class ContentRepository(GameData data) : IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }
}
