using Vorlen.Logic.Systems.Suspects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Systems.Clues;
using Vorlen.Logic.Systems.Items;

namespace Vorlen.Core.Tests.Items;

/// <summary>
/// The item rules: the real game over a case built in code. Finds, removals (with the amount
/// left), crafted results and saves go into one journal in the order they happen; the journal
/// hears each stream before any system of the game does.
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
        Game = TestPlatform.StartGame(o => o
            .Instance<IGameDataRepository>(new FixedGameData(Content))
            .Remove<MotivesAccuseSystem>() // this small case has no accusation to open
            .InsertAfter<RemoveClueObservable, Listener>());
    }

    public GameInstance Game { get; }
    public List<string> Journal => Game.Get<Listener>()!.Lines;
    public GameData Content { get; }
    public PlayerData Player => Game.Get<PlayerData>()!;
    public SelectedItemContainer Selected => Game.Get<SelectedItemContainer>()!;
    public ClueRepository Clues => Game.Get<ClueRepository>()!;
    public ClueDataManager Inventory => Game.Get<ClueDataManager>()!;
    public FindClueSystem Finds => Game.Get<FindClueSystem>()!;
    public SelectItemSystem Select => Game.Get<SelectItemSystem>()!;
    public CraftSystem Craft => Game.Get<CraftSystem>()!;
    public ClueDescriptionClickSystem DescriptionClick => Game.Get<ClueDescriptionClickSystem>()!;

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

    /// <summary>Bound right after the removal stream, before every system that listens to these streams.</summary>
    private sealed class Listener
    {
        public Listener(RemoveClueObservable removals, FindClueStream finds, CraftedClueObservable crafted, SaveStream saves)
        {
            finds.Stream.Subscribe(c => Lines.Add("found " + c.Id));
            removals.Subscribe(r => Lines.Add($"removed {r.ClueEntity.Id} {r.NewAmount}"));
            crafted.Subscribe(c => Lines.Add("crafted " + c.Id));
            saves.Subscribe(_ => Lines.Add("save"));
        }

        public List<string> Lines { get; } = [];
    }
}
