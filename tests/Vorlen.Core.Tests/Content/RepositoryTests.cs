/*
 * Checks the lookup rules of the content repositories: which record wins among duplicates, what a
 * miss returns or throws, and which lists are read live. Content builds a small world with
 * deliberate duplicates, gaps and unknown ids, and the expected values depend on the order of its
 * entries. Each test case gets its own lists in _data, and the repositories are built over it
 * through FixedGameData, so a test can change the lists and see who notices. Records are mostly
 * compared by reference, because equal ids are part of the setup. The path repositories at the end
 * need no content lists.
 */
using Xunit;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Crafts;
using Vorlen.Logic.Repositories.Locations;
using Vorlen.Logic.Repositories.Purchases;
using Vorlen.Logic.Repositories.Reactions;
using Vorlen.Logic.Repositories.Riddles;
using Vorlen.Logic.Repositories.Screens;
using Vorlen.Logic.Repositories.Suspects;
using Vorlen.Platform.Services;

namespace Vorlen.Core.Tests.Content;

public class RepositoryTests
{
    /// <summary>
    /// Hands out the same instance on each call, so later changes to its lists stay visible to a
    /// repository that kept hold of it.
    /// </summary>
    private sealed class FixedGameData(IGameData data) : IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }

    /// <summary>
    /// Static and shared by the tests, unlike the lists around them, so a test must not change
    /// these two records.
    /// </summary>
    private static readonly ClueEntity Knife = new() { Id = "knife" };
    private static readonly ClueEntity Letter = new() { Id = "letter" };

    /// <summary>
    /// Without targets the screen gets an empty transition list, not null. Targets are stored as
    /// given, including empty and null ones.
    /// </summary>
    private static ScreenEntity Screen(string id, string location, bool start = false, params string?[] targets) => new()
    {
        Id = id,
        Location = location,
        StartLocation = start,
        Transitions = targets.Select(t => (IScreenTransitionEntity)new ScreenTransitionEntity { ScreenId = t }).ToList(),
    };

    /// <summary>
    /// Positions count: tests refer to entries by index. Hall.1 comes first yet is not marked as a
    /// start, Hall.2 and Hall.3 both are, no Office screen is, and the third clue repeats the id
    /// "knife".
    /// </summary>
    private static GameData Content()
    {
        var data = new GameData();
        data.Screens.AddRange([
            Screen("Hall.1", "Hall", false, "Hall.2", "", "Office.1", "Hall.2", null, "Nowhere"),
            Screen("Hall.2", "Hall", true),
            Screen("Office.1", "Office"),
            Screen("Office.2", "Office"),
            Screen("Hall.3", "Hall", true),
        ]);
        data.Clues.AddRange([Knife, Letter, new ClueEntity { Id = "knife" }]);
        data.Locations.AddRange([new LocationEntity { Name = "Hall" }, new LocationEntity { Name = "Office" }]);
        data.Reactions.Add(new ReactionEntity { Id = "rain" });
        data.Suspects.AddRange([
            new SuspectEntity { Id = "anna", Clues = [Knife] },
            new SuspectEntity { Id = "boris" },
            new SuspectEntity { Id = "clara", Clues = [Letter, Knife] },
        ]);
        data.Purchases.AddRange([
            new PurchaseEntity { CatalogId = "coins", Type = PurchaseType.Consumable },
            new PurchaseEntity { CatalogId = "ad.1", Type = PurchaseType.Ad },
            new PurchaseEntity { CatalogId = "ad.2", Type = PurchaseType.Ad },
            new PurchaseEntity { CatalogId = "call", Type = PurchaseType.IncomingCallAd },
        ]);
        data.CraftRules.Add(new CraftRule { SelectedClueId = "knife", ShownClueId = "letter", ResultClueId = "opened" });
        return data;
    }

    private readonly GameData _data = Content();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// Makes a new wrapper on each use, but around the same _data, so repositories built in one
    /// test share their lists.
    /// </summary>
    private IGameDataRepository Repo => new FixedGameData(_data);

    /// <summary>
    /// Ids are compared with case, so "office.1" misses. The start screen here is simply the first
    /// one, Hall.1, although Hall.2 is marked; the mark only counts in LocationsRepository.
    /// </summary>
    [Fact]
    public void Screen_lookups_log_a_miss_and_fall_back_to_the_first_screen()
    {
        var screens = new ScreenRepository(Repo, _log);

        Assert.Same(_data.Screens[2], screens.GetScreen("Office.1"));
        Assert.Empty(_log.ErrorLines);
        Assert.Null(screens.GetScreen("office.1"));
        Assert.Same(_data.Screens[0], screens.GetScreenOrDefault("Nowhere"));
        Assert.Same(_data.Screens[0], screens.GetStartScreen());
        // The list is compared whole, so the successful lookups and GetStartScreen must not have
        // logged anything. The empty repository is tried afterwards because it shares the log.
        Assert.Equal(
            ["Unable to get 'IScreenEntity' with id 'office.1'", "Unable to get 'IScreenEntity' with id 'Nowhere'"],
            _log.ErrorLines);

        var empty = new ScreenRepository(new FixedGameData(new GameData()), _log);
        Assert.Null(empty.GetScreenOrDefault("x"));
        Assert.Null(empty.GetStartScreen());
    }

    /// <summary>
    /// Hall.1 leads to Hall.2, "", Office.1, Hall.2, null and Nowhere. The repeated Hall.2 appears
    /// once, the empty id leaves no entry, and the unknown Nowhere comes back as a single null with
    /// a logged miss, so callers have to expect null among the neighbours.
    /// </summary>
    [Fact]
    public void Next_screens_are_each_neighbour_once_in_first_transition_order()
    {
        var next = new NextScreensRepository(new ScreenRepository(Repo, _log));

        var neighbours = next.GetNextScreens(_data.Screens[0]).ToList();

        Assert.Equal([_data.Screens[1], _data.Screens[2], null], neighbours);
        Assert.Contains(_log.ErrorLines, l => l == "Unable to get 'IScreenEntity' with id 'Nowhere'");
        Assert.Empty(next.GetNextScreens(_data.Screens[3]));
    }

    /// <summary>
    /// For Hall the marked Hall.2 beats the earlier Hall.1, and of the two marked screens the first
    /// wins. Office has no marked screen, so its first one, Office.1, is taken.
    /// </summary>
    [Fact]
    public void Location_start_screen_prefers_the_marked_screen_then_the_first_of_the_location()
    {
        var locations = new LocationsRepository(Repo);

        Assert.Same(_data.Screens[1], locations.GetStartScreen("Hall"));
        Assert.Same(_data.Screens[2], locations.GetStartScreen("Office"));
        Assert.Same(_data.Locations[1], locations.Get("Office"));
    }

    /// <summary>
    /// The repositories must be created before the lists grow, since the moment of copying is what
    /// is tested.
    /// </summary>
    [Fact]
    public void Repositories_copy_their_lists_when_created_except_screens_and_clues()
    {
        var screens = new ScreenRepository(Repo, _log);
        var clues = new ClueRepository(Repo);
        var reactions = new ReactionRepository(Repo);
        var locations = new LocationsRepository(Repo);
        var added = new ScreenEntity { Id = "Late.1", Location = "Late" };
        _data.Screens.Add(added);
        _data.Clues.Add(new ClueEntity { Id = "late" });
        _data.Reactions.Add(new ReactionEntity { Id = "late" });

        Assert.Same(added, screens.GetScreen("Late.1"));
        Assert.NotNull(clues.GetClueOrDefault("late"));
        Assert.Throws<ArgumentException>(() => reactions.Get("late"));
        // The new screen is in _data.Screens, yet the location lookup misses it: this repository
        // works on its own copy of the screens, while ScreenRepository reads the live list.
        Assert.Throws<ArgumentException>(() => locations.GetStartScreen("Late"));
    }

    /// <summary>
    /// The two clues with id "knife" and the two ads show that the earlier entry wins. An unknown
    /// purchase gives null, whereas unknown reactions, suspects and locations throw, as Misses
    /// lists.
    /// </summary>
    [Fact]
    public void Lookups_take_the_first_match_in_content_order()
    {
        var clues = new ClueRepository(Repo);
        var suspects = new SuspectRepository(Repo);
        var purchases = new PurchaseRepository(Repo);

        Assert.Same(Knife, clues.GetClue("knife"));
        Assert.Same(Knife, clues.GetClueOrDefault("knife"));
        Assert.Null(clues.GetClueOrDefault("Knife"));
        Assert.Equal(_data.Clues, clues.GetAllClues());
        Assert.Same(_data.Reactions[0], new ReactionRepository(Repo).Get("rain"));
        Assert.Same(_data.Suspects[1], suspects.Get("boris"));
        // Clara holds the knife as her second clue, so the whole clue list of a suspect is
        // searched; the result keeps content order.
        Assert.Equal(["anna", "clara"], suspects.GetByClue("knife").Select(s => s.Id));
        Assert.Empty(suspects.GetByClue("nothing"));
        Assert.Same(_data.Purchases[0], purchases.Get("coins"));
        Assert.Null(purchases.Get("unknown"));
        Assert.Same(_data.Purchases[1], purchases.GetAd());
        Assert.Same(_data.Purchases[3], purchases.GetIncomingCallAd());
    }

    [Fact]
    public void A_live_list_that_grows_or_shrinks_is_looked_up_as_it_stands_first_record_first()
    {
        var clues = new ClueRepository(Repo);
        Assert.Null(clues.GetClueOrDefault(null!)); // a record line without a clue id finds nothing
        // The list now holds knife, letter, knife, knife, fork, so the new fork sits at index 4
        // and the first knife still wins.
        _data.Clues.Add(new ClueEntity { Id = "knife" });
        _data.Clues.Add(new ClueEntity { Id = "fork" });

        Assert.Same(Knife, clues.GetClue("knife"));
        Assert.Same(_data.Clues[4], clues.GetClue("fork"));

        // Dropping the first knife moves the older duplicate to index 1, and it must now be found
        // ahead of the one added above. A lookup that remembered records by id without noticing
        // removals would still return Knife.
        _data.Clues.RemoveAt(0);
        Assert.Same(_data.Clues[1], clues.GetClue("knife"));
        Assert.NotSame(Knife, clues.GetClue("knife"));
        var nameless = new ClueEntity { Id = null! };
        _data.Clues.Add(nameless);
        // Null is matched like any other id: it found nothing before, and it finds this record
        // once one without an id exists.
        Assert.Same(nameless, clues.GetClueOrDefault(null!));
    }

    /// <summary>
    /// The only rule has the knife selected and the letter shown, so swapping the two, or using the
    /// knife on itself, gives null and no error.
    /// </summary>
    [Fact]
    public void Craft_rule_matches_only_the_pair_in_its_order()
    {
        var rules = new CraftRuleRepository(Repo);

        Assert.Equal("opened", rules.Get(Knife, Letter)!.ResultClueId);
        Assert.Null(rules.Get(Letter, Knife));
        Assert.Null(rules.Get(Knife, Knife));
    }

    /// <summary>
    /// The data is static, so each call receives the test instance to reach its Repo. A null
    /// message means that only the exception type is checked. The two ad lookups use empty content
    /// because Content holds an entry for both.
    /// </summary>
    public static TheoryData<Func<RepositoryTests, object?>, Type, string?> Misses => new()
    {
        { t => new LocationsRepository(t.Repo).GetStartScreen("Attic"), typeof(ArgumentException),
            "Unable to find start screen for location 'Attic'" },
        { t => new LocationsRepository(t.Repo).Get("Attic"), typeof(ArgumentException),
            "Unable to find location with name 'Attic'" },
        { t => new ReactionRepository(t.Repo).Get("snow"), typeof(ArgumentException),
            "Unable to find reaction 'snow'" },
        { t => new SuspectRepository(t.Repo).Get("dora"), typeof(ArgumentException), "suspectId ('dora')" },
        { t => new ClueRepository(t.Repo).GetClue("spoon"), typeof(InvalidOperationException), null },
        { t => new PurchaseRepository(new FixedGameData(new GameData())).GetAd(),
            typeof(InvalidOperationException), null },
        { t => new PurchaseRepository(new FixedGameData(new GameData())).GetIncomingCallAd(),
            typeof(InvalidOperationException), null },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void Misses_raise_their_fixed_errors(Func<RepositoryTests, object?> call, Type error, string? message)
    {
        // Assert.Throws wants the exact type here, so a subclass of ArgumentException would fail.
        var thrown = Assert.Throws(error, () => call(this));

        if (message != null) Assert.Equal(message, thrown.Message);
    }

    /// <summary>
    /// ArtLocker and PhysLocker share the Teachers folder, while other locations use a folder of
    /// their own name. The match respects case: "artlocker" gets its own folder.
    /// </summary>
    [Theory]
    [InlineData("Office", "Office.0003", "Sprites/Screens/Office/Office.0003")]
    [InlineData("ArtLocker", "ArtLocker.0001", "Sprites/Screens/Teachers/ArtLocker.0001")]
    [InlineData("PhysLocker", "PhysLocker.0002", "Sprites/Screens/Teachers/PhysLocker.0002")]
    [InlineData("Teachers", "Teachers.0001", "Sprites/Screens/Teachers/Teachers.0001")]
    [InlineData("artlocker", "artlocker.1", "Sprites/Screens/artlocker/artlocker.1")]
    public void Screen_pictures_live_in_their_location_folder_or_the_shared_one(string location, string id, string path)
    {
        var paths = new ScreenSpritePathRepository();

        Assert.Equal(path, paths.GetSpritePath(new ScreenEntity { Id = id, Location = location }));
        var state = new ScreenAdditionalState { Path = id + "_2" };
        // An additional state brings its own file name, so only the folder comes from the
        // location.
        Assert.Equal(path + "_2", paths.GetSpritePath(location, state));
    }

    /// <summary>
    /// The prefab name is used twice, as folder and as file name. A clue icon path can be built
    /// from a clue or straight from a string such as "letter_2", which need not be the id of a
    /// clue.
    /// </summary>
    [Fact]
    public void Riddle_layout_and_clue_icon_paths()
    {
        Assert.Equal("Prefabs/Riddles/Keypad/Keypad",
            new RiddlePrefabPathRepository().GetPath(new RiddleEntity { Prefab = "Keypad" }));
        var clues = new ClueSpriteDataPathRepository();
        Assert.Equal("Sprites/Data/Clues/knife", clues.GetSpritePath(Knife));
        Assert.Equal("Sprites/Data/Clues/letter_2", clues.GetSpritePath("letter_2"));
    }
}
