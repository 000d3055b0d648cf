using Vorlen.Core.Tests.Analytics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Particles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Locations;
using Vorlen.Logic.Repositories.Screens;
using Vorlen.Logic.Services.Click;
using Vorlen.Logic.Services.Locations;
using Vorlen.Logic.Services.Screens;
using Vorlen.Logic.Services.Transitions;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Logic.Systems.Locations;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Logic.Systems.Particles;
using Vorlen.Logic.Systems.Screens;
using Vorlen.Logic.Systems.Transitions;
using Vorlen.Platform.Services;

namespace Vorlen.Core.Tests.Screens;

/// <summary>
/// The screens-and-navigation logic over a tiny case built in code, with the presenters it calls
/// replaced by recorders that write into one shared journal, so tests can read what happened in order.
/// </summary>
internal sealed class ScreensWorld
{
    public ScreensWorld(Action<GameData>? edit = null, int randomSeed = 3)
    {
        Content = BuildContent();
        edit?.Invoke(Content);
        var content = new FixedContent(Content);
        ContentRepository = content;

        ScreenRepository = new ScreenRepository(content, Log);
        LocationsRepository = new LocationsRepository(content);
        ClueRepository = new ClueRepository(content);
        ClueDataManager = new ClueDataManager(ClueRepository, Player, Player, RemoveClueObservable);

        Opened.CurrentScreen.Subscribe(s => Journal.Add(s == null ? "screen none" : "screen " + s.Id));
        FindClueStream.Stream.Subscribe(c => Journal.Add("found " + c.Id));
        SaveStream.Subscribe(_ => Journal.Add("save"));
        OpenLocationStream.Stream.Subscribe(l => Journal.Add("opened " + l));
        GameEventStream.Event.Subscribe(e => Journal.Add("event " + e));
        Status.Status.Subscribe(s => Journal.Add("status " + s));

        Menu = new MenuManager(Analytics, []);
        Menu.CurrentMenuStream.Subscribe(m => Journal.Add("menu " + m));
        StateService = new ScreenAdditionalStateService(Player);
        LocationsService = new LocationsService(LocationsRepository, Player);
        Interstitial = new InterstitialMoveToLocationHandler(new ActionCounterSystem(Player), Player, Ads);
        OpenScreen = new OpenScreenSystem(
            Opened, ScreenRepository, LocationsRepository, StateService,
            [new RemoveClueOnExitScreenSystem(ClueDataManager), new Recorder(Journal)],
            [Interstitial, new Recorder(Journal)]);
        StartGame = new StartGameSystem(LocationsService, Menu, OpenScreen, Status, GameEventStream, ScreenRepository, Sound);
        Continue = new ContinueGameSystem(Player, StartGame);
        LastOpened = new LastOpenedScreenSystem(Opened, Player, SaveStream, new Recorder(Journal));
        Ambience = new ScreenSoundSystem(Opened, Sound);
        StateSystem = new ScreenAdditionalStateSystem(Opened, StateService, FindClueStream, RemoveClueObservable, [new Recorder(Journal)]);
        OpenLocation = new OpenLocationSystem(content, LocationsService, Player, FindClueStream, OpenLocationStream,
            new LocationAnalyticsSystem(Analytics, Player), SaveStream);
        Particles = new ParticleShowSystem(FindClueStream, ParticleContainer, Sound);

        Available = new TransitionAvailableService(Player, Selected);
        Select = new SelectFromTransitionsService(Available, Opened);
        ClickTransition = new ClickTransitionService(Opened, new ClickConvertService(), Select, Exceptions);
        Transitions = new TransitionSystem(ScreenRepository, Select, OpenScreen, new SeededRandom(randomSeed), Sound, Sound, FindClues);
    }

    public List<string> Journal { get; } = [];
    public MemoryLog Log { get; } = new();
    public GameData Content { get; }
    public IGameDataRepository ContentRepository { get; }
    public PlayerData Player { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingExceptions Exceptions { get; } = new();
    public RemoveClueObservable RemoveClueObservable { get; } = new();
    public FindClueStream FindClueStream { get; } = new();
    public SaveStream SaveStream { get; } = new();
    public OpenLocationStream OpenLocationStream { get; } = new();
    public GameEventStream GameEventStream { get; } = new();
    public GameStatusContainer Status { get; } = new();
    public OpenedScreenContainer Opened { get; } = new();
    public SelectedItemContainer Selected { get; } = new();
    public ParticleContainer ParticleContainer { get; } = new();

    public ScreenRepository ScreenRepository { get; }
    public LocationsRepository LocationsRepository { get; }
    public ClueRepository ClueRepository { get; }
    public ClueDataManager ClueDataManager { get; }
    public MenuManager Menu { get; }
    public ScreenAdditionalStateService StateService { get; }
    public LocationsService LocationsService { get; }
    public InterstitialMoveToLocationHandler Interstitial { get; }
    public OpenScreenSystem OpenScreen { get; }
    public StartGameSystem StartGame { get; }
    public ContinueGameSystem Continue { get; }
    public LastOpenedScreenSystem LastOpened { get; }
    public ScreenSoundSystem Ambience { get; }
    public ScreenAdditionalStateSystem StateSystem { get; }
    public OpenLocationSystem OpenLocation { get; }
    public ParticleShowSystem Particles { get; }
    public TransitionAvailableService Available { get; }
    public SelectFromTransitionsService Select { get; }
    public ClickTransitionService ClickTransition { get; }
    public TransitionSystem Transitions { get; }

    private Recorder Sound => new(Journal);
    private Recorder Ads => new(Journal);
    private FindClueRecorder FindClues => new(this);

    public IScreenEntity Screen(string id) => ScreenRepository.GetScreen(id)!;

    /// <summary>Stores the clue and publishes it, as a find does.</summary>
    public void Find(string clueId)
    {
        ClueDataManager.Add(clueId);
        FindClueStream.OnNext(ClueRepository.GetClue(clueId));
    }

    public void ClearJournal() => Journal.Clear();

    /// <summary>
    /// Office: two screens with the clock ambience; the first has a state while the letter is held and
    /// the photo is not, loses the letter on exit, and leads right to the second and left to the garden
    /// (with the key). Garden needs the key; Hidden is fake and needs the letter; WitchOutside, Alex and
    /// Art are open from the start.
    /// </summary>
    private static GameData BuildContent()
    {
        var data = new GameData();
        data.Clues.AddRange([
            new ClueEntity { Id = "key", IsItem = true },
            new ClueEntity { Id = "letter", IsClue = true, MaxAmount = 2 },
            new ClueEntity { Id = "photo", IsPhoto = true },
            new ClueEntity { Id = "note", IsClue = true },
            new ClueEntity { Id = "fake", IsFake = true, IsClue = true },
            new ClueEntity { Id = "marker" },
            new ClueEntity { Id = "oiled", NeededSelectedItemId = "key" },
        ]);
        data.Locations.AddRange([
            new LocationEntity { Name = "Office" },
            new LocationEntity { Name = "Garden", NeededClueIds = ["key"] },
            new LocationEntity { Name = "Hidden", NeededClueIds = ["letter"], FakeLocation = true },
            new LocationEntity { Name = "WitchOutside" },
            new LocationEntity { Name = "Alex" },
            new LocationEntity { Name = "Art" },
        ]);
        data.Screens.AddRange([
            new ScreenEntity
            {
                Id = "Office.0001", Location = "Office", StartLocation = true, AmbienceSound = SoundType.ClockTicks,
                RemoveOnExit = ["letter"],
                AdditionalStates = [new ScreenAdditionalState { Path = "Office.0001_2", NeededClueIds = ["letter"], ExcludeClues = ["photo"] }],
                Transitions =
                [
                    Transition("Office.0002", right: true, cells: (3, 1)),
                    Transition("Garden.0001", left: true, needed: ["key"], cells: (10, 10)),
                ],
            },
            new ScreenEntity { Id = "Office.0002", Location = "Office", AmbienceSound = SoundType.ClockTicks },
            new ScreenEntity { Id = "Garden.0001", Location = "Garden", StartLocation = true, AmbienceSound = SoundType.BirdsAmbience },
            new ScreenEntity { Id = "WitchOutside.0001", Location = "WitchOutside" },
            new ScreenEntity { Id = "Alex.0001", Location = "Alex" },
            new ScreenEntity { Id = "Art.0001", Location = "Art" },
            new ScreenEntity { Id = "Hidden.0001", Location = "Hidden" },
        ]);
        data.Rewards.AddRange([new RewardEntity { Id = "r1" }, new RewardEntity { Id = "r2" }]);
        return data;
    }

    public static ScreenTransitionEntity Transition(
        string? target, bool right = false, bool left = false, string[]? needed = null, string[]? excluded = null,
        string? item = null, params (int X, int Y)[] cells)
    {
        var transition = new ScreenTransitionEntity
        {
            ScreenId = target, RightSide = right, LeftSide = left, NeedSelectedItem = item,
            NeededClueIds = [.. needed ?? []], ExcludeClueIds = [.. excluded ?? []],
        };
        foreach (var (x, y) in cells)
            transition.Area[x, y] = true;
        return transition;
    }

    private sealed class FixedContent(IGameData data) : IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }

    /// <summary>Finds with no conditions and tells the journal, like the clue-finding system would.</summary>
    private sealed class FindClueRecorder(ScreensWorld world) : IFindClueSystem
    {
        public void InitFindClue(IClueEntity clue) => world.Find(clue.Id);
        public void InitFindClue(string clueId) => world.Find(clueId);
        public void InitFindClues(IEnumerable<IClueEntity> clues) => throw new NotSupportedException();
        public void InitFindClues(IEnumerable<string> clueIds) => throw new NotSupportedException();
        public void ForceFindClue(string clueId) => throw new NotSupportedException();
        public void InitFindClueWithoutCondition(string clueId) => throw new NotSupportedException();
    }
}
