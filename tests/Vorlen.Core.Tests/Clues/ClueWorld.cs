using System.Numerics;
using Vorlen.Core.Tests.Screens;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Reactions;
using Vorlen.Logic.Services.Click;
using Vorlen.Logic.Services.Clues;
using Vorlen.Logic.Services.Reactions;
using Vorlen.Logic.Systems.Clues;
using Vorlen.Logic.Systems.Reactions;

namespace Vorlen.Core.Tests.Clues;

/// <summary>
/// Clue finding and reactions over a small case built in code, created in the game's binding order.
/// Finds, saves, analytics reports and the opened reaction are written to one journal in the order
/// they happen.
/// </summary>
internal sealed class ClueWorld
{
    public const string Office = "Office.0001";
    public const string Hall = "Office.0002";

    /// <param name="edit">Changes to the case, made before anything is built.</param>
    /// <param name="stored">Changes to the player record, made before the systems are built (as a loaded save).</param>
    public ClueWorld(Action<GameData>? edit = null, Action<PlayerData>? stored = null)
    {
        Content = BuildContent();
        edit?.Invoke(Content);
        stored?.Invoke(Player);
        var content = new FixedContent(Content);

        ClueRepository = new ClueRepository(content);
        ReactionRepository = new ReactionRepository(content);
        ClueDataManager = new ClueDataManager(ClueRepository, Player, Player, new RemoveClueObservable());
        PlayerClues = new PlayerCluesRepository(Player, ClueRepository, FindClueStream);

        FindClueStream.Stream.Subscribe(c => Journal.Add($"found {c.Id} x{Held(c.Id)}"));
        SaveStream.Subscribe(_ => Journal.Add("save"));
        Reaction.OpenedReaction.Subscribe(r => Journal.Add("reaction " + (r?.Id ?? "none")));

        var convert = new ClickConvertService();
        ClueService = new ClueService(Player, ClueRepository);
        Check = new CheckFindClueService(
        [
            new NeededSelectedItemCheckFindClueConditionService(ClueService),
            new SelectedItemCheckFindClueConditionService(Selected, ClueService),
            new NeededClueCheckFindClueConditionService(ClueService),
            new AmountCheckFindClueConditionService(ClueService),
        ]);
        ClickClue = new ClickClueService(Opened, convert, new SelectAvailableCluesService(ClueRepository, ClueService, Check), Exceptions);
        ReactionService = new ReactionService(ClueService, Selected);
        ClickReaction = new ClickReactionService(Opened, convert, ReactionService, Exceptions);

        FindClues = new FindClueSystem(Check, ClueRepository, ClueDataManager, FindClueStream,
            new ClueAnalyticsSystem(new JournalAnalytics(Journal)), SaveStream);
        ShowReaction = new ShowReactionSystem(ReactionRepository, ReactionService, Player, SaveStream, Reaction, FindClues);
        Handlers =
        [
            new FindClueScreenClickHandleSystem(ClickClue, FindClues),
            new ReactionScreenClickHandleSystem(ClickReaction, ShowReaction),
            new ItemWrongUseScreenClickHandleSystem(Selected, ShowReaction),
        ];
        ScreenOpenReactions = new ScreenOpenReactionSystem(content, Player, Opened, ShowReaction);
        FindReactions = new FindClueReactionSystem(FindClueStream, ShowReaction);
        OpeningClues = new OpenScreenClueSystem(Opened, FindClues);
        RiddleReactions = new ReactionOpenRiddleHandler(ShowReaction);
        Journal.Clear();
    }

    public List<string> Journal { get; } = [];
    public GameData Content { get; }
    public PlayerData Player { get; } = new();
    public RecordingExceptions Exceptions { get; } = new();
    public FindClueStream FindClueStream { get; } = new();
    public SaveStream SaveStream { get; } = new();
    public OpenedScreenContainer Opened { get; } = new();
    public SelectedItemContainer Selected { get; } = new();
    public OpenedReactionContainer Reaction { get; } = new();

    public ClueRepository ClueRepository { get; }
    public ReactionRepository ReactionRepository { get; }
    public ClueDataManager ClueDataManager { get; }
    public PlayerCluesRepository PlayerClues { get; }
    public ClueService ClueService { get; }
    public CheckFindClueService Check { get; }
    public ClickClueService ClickClue { get; }
    public ReactionService ReactionService { get; }
    public ClickReactionService ClickReaction { get; }
    public FindClueSystem FindClues { get; }
    public ShowReactionSystem ShowReaction { get; }
    public IScreenClickHandleSystem[] Handlers { get; }
    public ScreenOpenReactionSystem ScreenOpenReactions { get; }
    public FindClueReactionSystem FindReactions { get; }
    public OpenScreenClueSystem OpeningClues { get; }
    public ReactionOpenRiddleHandler RiddleReactions { get; }

    public string? OpenReaction => Reaction.OpenedReaction.Value?.Id;

    public int Held(string clueId) => Player.Clues.FirstOrDefault(h => h.ClueId == clueId)?.Amount ?? 0;

    /// <summary>Puts the clue into the inventory the given number of times, without a find.</summary>
    public ClueWorld Hold(string clueId, int times = 1)
    {
        for (var i = 0; i < times; i++)
            ClueDataManager.Add(clueId);
        return this;
    }

    public ClueWorld Select(string? clueId)
    {
        Selected.Item.Value = clueId == null ? null : ClueRepository.GetClue(clueId);
        return this;
    }

    public ClueWorld Open(string screenId)
    {
        Opened.CurrentScreen.Value = Content.Screens.First(s => s.Id == screenId);
        return this;
    }

    /// <summary>Offers a tap in the middle of the cell to the handlers by priority; the name of the one that took it.</summary>
    public string Tap(int x, int y) => Tap(new Vector2((x + 0.5f) / 24, (y + 0.5f) / 16));

    public string Tap(Vector2 uv)
    {
        foreach (var handler in Handlers.OrderBy(h => h.Priority))
        {
            if (handler.HandleClick(uv))
                return handler.GetType().Name;
        }

        return "none";
    }

    public ScreenEntity Screen(string id) => (ScreenEntity)Content.Screens.First(s => s.Id == id);

    public static ReactionEntity NewReaction(string id, params (int X, int Y)[] cells)
    {
        var reaction = new ReactionEntity { Id = id, TextKey = id };
        foreach (var (x, y) in cells)
            reaction.Area[x, y] = true;
        return reaction;
    }

    /// <summary>Adds the reaction to the content and, when a screen is named, to that screen's tap reactions.</summary>
    public static void AddReaction(GameData data, ReactionEntity reaction, string? screenId = Office)
    {
        data.Reactions.Add(reaction);
        if (screenId != null)
            ((ScreenEntity)data.Screens.First(s => s.Id == screenId)).Reactions.Add(reaction);
    }

    /// <summary>
    /// Clues of every kind; the Office has the letter and the photo on cell (2, 2), the safe note
    /// (needs the letter) on (4, 4), the unbounded clue on (6, 6) and the oiled hinge (needs the key
    /// selected) on (8, 8); the Hall finds its opening clue when it opens.
    /// </summary>
    private static GameData BuildContent()
    {
        var data = new GameData();
        data.Clues.AddRange([
            new ClueEntity { Id = "key", IsItem = true, MaxAmount = 5 },
            new ClueEntity { Id = "lamp", IsItem = true },
            new ClueEntity { Id = "letter", IsClue = true },
            new ClueEntity { Id = "photo", IsPhoto = true },
            new ClueEntity { Id = "fake.photo", IsPhoto = true, IsFake = true },
            new ClueEntity { Id = "fake.item", IsItem = true, IsFake = true },
            new ClueEntity { Id = "marker" },
            new ClueEntity { Id = "safe.note", IsClue = true, NeededClueIds = ["letter"] },
            new ClueEntity { Id = "oiled", NeededSelectedItemId = "key" },
            new ClueEntity { Id = "three.keys", NeededSelectedItemId = "key", SelectedItemAmount = 3 },
            new ClueEntity { Id = "coin.a", IsItem = true, Group = "coins", MaxAmount = 2 },
            new ClueEntity { Id = "coin.b", IsItem = true, Group = "coins", MaxAmount = 2 },
            new ClueEntity { Id = "unbounded", IsClue = true, MaxAmount = 0 },
            new ClueEntity { Id = "opening", IsClue = true },
        ]);
        var office = new ScreenEntity { Id = Office, Location = "Office" };
        office.AreaClueHolders.AddRange([
            Holder(data, "letter", 2, 2),
            Holder(data, "photo", 2, 2),
            Holder(data, "safe.note", 4, 4),
            Holder(data, "unbounded", 6, 6),
            Holder(data, "oiled", 8, 8),
        ]);
        data.Screens.AddRange([office, new ScreenEntity { Id = Hall, Location = "Office", ClueOnOpen = "opening" }]);
        return data;
    }

    private static AreaClueHolderEntity Holder(GameData data, string clueId, int x, int y)
    {
        var holder = new AreaClueHolderEntity(data.Clues.First(c => c.Id == clueId));
        holder.Area[x, y] = true;
        return holder;
    }

    private sealed class FixedContent(IGameData data) : IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }

    /// <summary>Writes each analytics event as "report Event Id" into the journal.</summary>
    private sealed class JournalAnalytics(List<string> journal) : IAnalyticsSystem
    {
        public void LogEvent(string eventName) => journal.Add("report " + eventName);

        public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
            journal.Add("report " + eventName + " " + string.Join(",", parameters.Values));

        public void SetCurrentGameScreen(string screenName, string screenClass)
        {
        }

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
