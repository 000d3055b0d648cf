using Vorlen.Logic.Systems.Suspects;
using System.Numerics;
using Vorlen.Core.Tests.Screens;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers;
using Vorlen.Installers.Container;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Reactions;
using Vorlen.Logic.Services.Clues;
using Vorlen.Logic.Services.Reactions;
using Vorlen.Logic.Systems.Clues;
using Vorlen.Logic.Systems.Reactions;
using Vorlen.Logic.Systems.Screens;

namespace Vorlen.Core.Tests.Clues;

/// <summary>
/// Clue finding and reactions: the real game over a small case built in code. Finds, saves,
/// analytics reports and the opened reaction are written to one journal in the order they happen;
/// the journal hears each stream before any system of the game does.
/// </summary>
internal sealed class ClueWorld
{
    public const string Office = "Office.0001";
    public const string Hall = "Office.0002";

    /// <param name="edit">Changes to the case, made before anything is built.</param>
    /// <param name="stored">Changes to the player record, made before the systems are built (as a loaded save).</param>
    /// <param name="overrides">Further changes to the game, for worlds built on this one.</param>
    /// <param name="journal">The journal to write into, for worlds whose own recorders write there too.</param>
    public ClueWorld(
        Action<GameData>? edit = null, Action<PlayerData>? stored = null, Action<CompositionOverrides>? overrides = null,
        Journal? journal = null)
    {
        Journal = journal ?? [];
        Content = BuildContent();
        edit?.Invoke(Content);
        var player = new PlayerData();
        stored?.Invoke(player);
        Game = TestPlatform.StartGame(o =>
        {
            o.Instance<IGameDataRepository>(new FixedGameData(Content))
                .Instance(player)
                .Instance<IAnalyticsSystem>(new JournalAnalytics(Journal))
                .Instance<IExceptionHandler>(Exceptions)
                // Opening a screen for the first time saves it as the one to continue from; left out so
                // that the saves in the journal are those of finds and reactions.
                .Remove<LastOpenedScreenSystem>()
                // These small cases have no accusation to open, and the coroner's own save at the
                // fifth clue line is not a find's (it is tested with the coroner).
                .Remove<MotivesAccuseSystem>()
                .Remove<OpenCoronerSystem>()
                .InsertAfter<RemoveClueObservable, Journal>(Journal)
                .InsertAfter<RemoveClueObservable, Listener>();
            overrides?.Invoke(o);
        });
        Journal.Clear();
    }

    public GameInstance Game { get; }
    public Journal Journal { get; }
    public GameData Content { get; }
    public RecordingExceptions Exceptions { get; } = new();
    public PlayerData Player => Get<PlayerData>();
    public FindClueStream FindClueStream => Get<FindClueStream>();
    public SaveStream SaveStream => Get<SaveStream>();
    public OpenedScreenContainer Opened => Get<OpenedScreenContainer>();
    public SelectedItemContainer Selected => Get<SelectedItemContainer>();
    public OpenedReactionContainer Reaction => Get<OpenedReactionContainer>();

    public ClueRepository ClueRepository => Get<ClueRepository>();
    public ReactionRepository ReactionRepository => Get<ReactionRepository>();
    public ClueDataManager ClueDataManager => Get<ClueDataManager>();
    public PlayerCluesRepository PlayerClues => Get<PlayerCluesRepository>();
    public ClueService ClueService => Get<ClueService>();
    public CheckFindClueService Check => Get<CheckFindClueService>();
    public ClickClueService ClickClue => Get<ClickClueService>();
    public ReactionService ReactionService => Get<ReactionService>();
    public ClickReactionService ClickReaction => Get<ClickReactionService>();
    public FindClueSystem FindClues => Get<FindClueSystem>();
    public ShowReactionSystem ShowReaction => Get<ShowReactionSystem>();

    /// <summary>The game's tap handlers for clues, reactions and a wrong item, in the order they were bound.</summary>
    public IScreenClickHandleSystem[] Handlers => Game.GetAll<IScreenClickHandleSystem>()
        .Where(h => h is FindClueScreenClickHandleSystem or ReactionScreenClickHandleSystem or ItemWrongUseScreenClickHandleSystem)
        .ToArray();

    public ScreenOpenReactionSystem ScreenOpenReactions => Get<ScreenOpenReactionSystem>();
    public FindClueReactionSystem FindReactions => Get<FindClueReactionSystem>();
    public OpenScreenClueSystem OpeningClues => Get<OpenScreenClueSystem>();
    public ReactionOpenRiddleHandler RiddleReactions => Get<ReactionOpenRiddleHandler>();

    private T Get<T>() where T : class => Game.Get<T>()!;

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

    /// <summary>Bound right after the removal stream, before every system that listens to these streams.</summary>
    private sealed class Listener
    {
        public Listener(Journal journal, FindClueStream finds, SaveStream saves, OpenedReactionContainer reaction, PlayerData player)
        {
            finds.Stream.Subscribe(c => journal.Add($"found {c.Id} x{player.Clues.FirstOrDefault(h => h.ClueId == c.Id)?.Amount ?? 0}"));
            saves.Subscribe(_ => journal.Add("save"));
            reaction.OpenedReaction.Subscribe(r => journal.Add("reaction " + (r?.Id ?? "none")));
        }
    }

    /// <summary>Writes each analytics event as "report Event Id" into the journal.</summary>
    internal sealed class JournalAnalytics(List<string> journal) : IAnalyticsSystem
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
