using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.GameStreams;
using Vorlen.Core.Tests.Analytics;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Crafts;
using Vorlen.Logic.Services.Clues;
using Vorlen.Logic.Systems.Clues;
using Vorlen.Logic.Systems.Items;

namespace Vorlen.Core.Tests.Items;

/// <summary>
/// The item rules over a case built in code, the systems created in the game's binding order.
/// Finds, removals (with the amount left), crafted results and saves go into one journal in the
/// order they happen.
/// </summary>
internal sealed class ItemWorld
{
    public ItemWorld(Action<GameData>? edit = null)
    {
        Content = new GameData();
        Content.Clues.AddRange([
            new ClueEntity { Id = "knife", IsItem = true, MaxAmount = 5 },
            new ClueEntity { Id = "letter", IsItem = true, MaxAmount = 5 },
            new ClueEntity { Id = "opened", IsItem = true },
            new ClueEntity { Id = "many.opened", IsItem = true, MaxAmount = 5 },
            new ClueEntity { Id = "note", IsClue = true },
            new ClueEntity { Id = "photo", IsPhoto = true },
        ]);
        edit?.Invoke(Content);
        var content = new FixedContent(Content);

        Clues = new ClueRepository(content);
        var removals = new RemoveClueObservable();
        Inventory = new ClueDataManager(Clues, Player, Player, removals);
        var clueService = new ClueService(Player, Clues);
        var check = new CheckFindClueService(
        [
            new NeededClueCheckFindClueConditionService(clueService),
            new AmountCheckFindClueConditionService(clueService),
        ]);
        var findStream = new FindClueStream();
        var saves = new SaveStream();
        Finds = new FindClueSystem(check, Clues, Inventory, findStream, new ClueAnalyticsSystem(new RecordingAnalytics()), saves);

        findStream.Stream.Subscribe(c => Journal.Add("found " + c.Id));
        removals.Subscribe(r => Journal.Add($"removed {r.ClueEntity.Id} {r.NewAmount}"));
        Crafted.Subscribe(c => Journal.Add("crafted " + c.Id));
        saves.Subscribe(_ => Journal.Add("save"));

        Select = new SelectItemSystem(Selected, Clues);
        _ = new AdditionalClueSystem(findStream, Clues, Finds);
        _ = new RemoveClueSystem(findStream, Inventory);
        Craft = new CraftSystem(new CraftRuleRepository(content), Clues, clueService, Inventory, Finds, Crafted);
        DescriptionClick = new ClueDescriptionClickSystem(Selected, Craft);
        _ = new RemoveClueHandleSystem(removals, [new SelectedItemRemoveClueHandler(Selected)]);
    }

    public List<string> Journal { get; } = [];
    public GameData Content { get; }
    public PlayerData Player { get; } = new();
    public SelectedItemContainer Selected { get; } = new();
    public CraftedClueObservable Crafted { get; } = new();
    public ClueRepository Clues { get; }
    public ClueDataManager Inventory { get; }
    public FindClueSystem Finds { get; }
    public SelectItemSystem Select { get; }
    public CraftSystem Craft { get; }
    public ClueDescriptionClickSystem DescriptionClick { get; }

    public IClueEntity Clue(string id) => Clues.GetClue(id);

    public int Held(string clueId) => Player.Clues.FirstOrDefault(h => h.ClueId == clueId)?.Amount ?? 0;

    public ItemWorld Hold(string clueId, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Inventory.Add(clueId);
        Journal.Clear();
        return this;
    }

    public static void Rule(GameData data, string selected, string shown, string result) =>
        data.CraftRules.Add(new CraftRule { SelectedClueId = selected, ShownClueId = shown, ResultClueId = result });

    private sealed class FixedContent(IGameData data) : IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }
}
