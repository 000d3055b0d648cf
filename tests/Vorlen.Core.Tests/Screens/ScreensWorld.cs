/*
 * Builds a running game for the screen tests and gives short access to its parts. The constructor
 * makes the content, lets the test edit it, and starts the game with recorders bound in place of
 * some presenters and next to some handlers. Recorder writes down calls, while Listener and
 * MenuListener write down stream values, all into the same Journal. The properties below resolve
 * their service from the running game, so they work once the constructor has finished. A test then
 * usually sets the scene, clears the journal, acts and reads it.
 */
using Vorlen.Logic.Systems.Suspects;
using Vorlen.Core.Tests.Analytics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Particles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Locations;
using Vorlen.Logic.Repositories.Screens;
using Vorlen.Logic.Services.Locations;
using Vorlen.Logic.Services.Screens;
using Vorlen.Logic.Services.Transitions;
using Vorlen.Logic.Systems.Locations;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Logic.Systems.Particles;
using Vorlen.Logic.Systems.Screens;
using Vorlen.Logic.Systems.Sound;
using Vorlen.Logic.Systems.Transitions;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Screens;

namespace Vorlen.Core.Tests.Screens;

/// <summary>
/// The screens-and-navigation logic: the real game over a tiny case built in code, with the
/// presenters it calls replaced by recorders that write into one shared journal, so tests can read
/// what happened in order. The journal hears the streams before any system of the game does, and
/// the menu right after the menu manager.
/// </summary>
internal sealed class ScreensWorld
{
    public ScreensWorld(Action<GameData>? edit = null)
    {
        // The edit has to run before the game starts, so that the game's systems are built over
        // the changed content. Journal, Analytics and Exceptions have initializers, which run
        // before this body, so they are ready to be bound below.
        Content = BuildContent();
        edit?.Invoke(Content);
        // One recorder serves all the interfaces bound below, so their calls share one journal.
        var recorder = new Recorder(Journal);
        // Instance puts a test object in the place of a service, while InsertAfter adds one behind
        // a named binding and leaves that binding working. The exit recorder, for example, follows
        // RemoveClueOnExitScreenSystem, so leaving a screen both takes the clues and writes an
        // exit line. The anchor types set the order of the journal, so changing one can reorder
        // the lines that tests compare.
        Game = TestPlatform.StartGame(o => o
            .Instance<IGameDataRepository>(new FixedGameData(Content))
            .Instance<IAnalyticsSystem>(Analytics)
            .Instance<IExceptionHandler>(Exceptions)
            .Instance<ISoundPresenter>(recorder)
            // The sounds of finds are left out: the sounds in the journal are those of screens and moves.
            .Remove<ClueSoundSystem>()
            .Remove<MotivesAccuseSystem>() // this small case has no accusation to open
            .Instance<IParticlePresenter>(recorder)
            .Instance<ILastOpenedScreenPresenter>(recorder)
            .Instance<IMoveLocationInterstitialAdService>(recorder)
            .InsertAfter<RemoveClueOnExitScreenSystem, IExitScreenHandler>(recorder)
            .InsertAfter<InterstitialMoveToLocationHandler, IMoveToLocationHandler>(recorder)
            .InsertAfter<ScreenPresenter, IScreenChangeStateHandler>(recorder)
            .InsertAfter<RemoveClueObservable, Journal>(Journal)
            .InsertAfter<RemoveClueObservable, Listener>()
            .InsertAfter<MenuManager, MenuListener>());
    }

    public GameInstance Game { get; }
    /// <summary>
    /// Filled by the recorder and both listeners. It has a type of its own so that the container
    /// can hand it to the listeners' constructors.
    /// </summary>
    public Journal Journal { get; } = [];
    /// <summary>
    /// The cast relies on the test platform logging to memory; it gives tests access to the error
    /// lines.
    /// </summary>
    public MemoryLog Log => (MemoryLog)Game.Platform.Log;
    /// <summary>
    /// The same object the game reads through FixedGameData, after the test's edit.
    /// </summary>
    public GameData Content { get; }
    public IGameDataRepository ContentRepository => Get<IGameDataRepository>();
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingExceptions Exceptions { get; } = new();
    public PlayerData Player => Get<PlayerData>();
    public FindClueStream FindClueStream => Get<FindClueStream>();
    public GameStatusContainer Status => Get<GameStatusContainer>();
    public OpenedScreenContainer Opened => Get<OpenedScreenContainer>();
    public SelectedItemContainer Selected => Get<SelectedItemContainer>();
    public ParticleContainer ParticleContainer => Get<ParticleContainer>();

    public ScreenRepository ScreenRepository => Get<ScreenRepository>();
    public LocationsRepository LocationsRepository => Get<LocationsRepository>();
    public ClueRepository ClueRepository => Get<ClueRepository>();
    public ClueDataManager ClueDataManager => Get<ClueDataManager>();
    public MenuManager Menu => Get<MenuManager>();
    public ScreenAdditionalStateService StateService => Get<ScreenAdditionalStateService>();
    public LocationsService LocationsService => Get<LocationsService>();
    public InterstitialMoveToLocationHandler Interstitial => Get<InterstitialMoveToLocationHandler>();
    public OpenScreenSystem OpenScreen => Get<OpenScreenSystem>();
    public StartGameSystem StartGame => Get<StartGameSystem>();
    public ContinueGameSystem Continue => Get<ContinueGameSystem>();
    public LastOpenedScreenSystem LastOpened => Get<LastOpenedScreenSystem>();
    public ScreenSoundSystem Ambience => Get<ScreenSoundSystem>();
    public ScreenAdditionalStateSystem StateSystem => Get<ScreenAdditionalStateSystem>();
    public OpenLocationSystem OpenLocation => Get<OpenLocationSystem>();
    public ParticleShowSystem Particles => Get<ParticleShowSystem>();
    public TransitionAvailableService Available => Get<TransitionAvailableService>();
    public SelectFromTransitionsService Select => Get<SelectFromTransitionsService>();
    public ClickTransitionService ClickTransition => Get<ClickTransitionService>();
    public TransitionSystem Transitions => Get<TransitionSystem>();

    /// <summary>
    /// Expects the id of a screen in the content. The null-forgiving mark makes no check at run
    /// time.
    /// </summary>
    public IScreenEntity Screen(string id) => ScreenRepository.GetScreen(id)!;

    /// <summary>Stores the clue and publishes it, as a find does.</summary>
    public void Find(string clueId)
    {
        // Storing comes first, so that listeners working out the screen state on the published
        // find already see the clue as held. Tests that need a clue held without a find call
        // ClueDataManager.Add alone.
        ClueDataManager.Add(clueId);
        FindClueStream.OnNext(ClueRepository.GetClue(clueId));
    }

    /// <summary>
    /// Called after the set-up, so that the lines of start-up and preparation do not mix with those
    /// of the step under test.
    /// </summary>
    public void ClearJournal() => Journal.Clear();

    /// <summary>
    /// Asks the game on each access and keeps no copy here. A type that is not bound shows up as a
    /// null at the place of use.
    /// </summary>
    private T Get<T>() where T : class => Game.Get<T>()!;

    /// <summary>
    /// Office: two screens with the clock ambience; the first has a state while the letter is held and
    /// the photo is not, loses the letter on exit, and leads right to the second and left to the garden
    /// (with the key). Garden needs the key; Hidden is fake and needs the letter; WitchOutside, Alex and
    /// Art are open from the start.
    /// </summary>
    private static GameData BuildContent()
    {
        // Built anew for each world, so one test's edit cannot reach another test.
        var data = new GameData();
        // One clue per kind that the tests tell apart. The oiled clue needs a selected item and
        // the marker has no kind at all, which decides the particle burst a find shows.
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
        // The order counts: tests edit Screens[0] as Office.0001 and Screens[1] as Office.0002, so
        // new screens belong at the end.
        data.Screens.AddRange([
            new ScreenEntity
            {
                // The order of the transitions counts too, because a side takes the first
                // available one. Garden.0001 stays ahead of any left transition a test appends.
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

    /// <summary>
    /// Makes a transition with just the conditions named by the caller; lists left out become empty
    /// and set no condition. Without cells no tap can hit it, but it can still be picked by side or
    /// passed straight to the transition system.
    /// </summary>
    public static ScreenTransitionEntity Transition(
        string? target, bool right = false, bool left = false, string[]? needed = null, string[]? excluded = null,
        string? item = null, params (int X, int Y)[] cells)
    {
        var transition = new ScreenTransitionEntity
        {
            ScreenId = target, RightSide = right, LeftSide = left, NeedSelectedItem = item,
            NeededClueIds = [.. needed ?? []], ExcludeClueIds = [.. excluded ?? []],
        };
        // Marks cells by column and row, the same pair that a tap position is converted to. On the
        // grid of 24 by 16, columns run from 0 to 23 and rows from 0 to 15.
        foreach (var (x, y) in cells)
            transition.Area[x, y] = true;
        return transition;
    }

    /// <summary>Bound right after the removal stream, before every system that listens to these streams.</summary>
    private sealed class Listener
    {
        /// <summary>
        /// Subscribes in the constructor and needs no further call. Its place in the bindings puts
        /// its subscriptions ahead of those of the game's systems, so a stream value is written
        /// down before the lines that the systems' reactions cause.
        /// </summary>
        public Listener(
            Journal journal, OpenedScreenContainer opened, FindClueStream finds, SaveStream saves, OpenLocationStream locations,
            GameEventStream events, GameStatusContainer status)
        {
            // The null case is seen when the open screen is opened again: the container is emptied
            // and refilled, giving "screen none" and then the screen's line.
            opened.CurrentScreen.Subscribe(s => journal.Add(s == null ? "screen none" : "screen " + s.Id));
            finds.Stream.Subscribe(c => journal.Add("found " + c.Id));
            saves.Subscribe(_ => journal.Add("save"));
            locations.Stream.Subscribe(l => journal.Add("opened " + l));
            events.Event.Subscribe(e => journal.Add("event " + e));
            status.Status.Subscribe(s => journal.Add("status " + s));
        }
    }

    /// <summary>Bound right after the menu manager.</summary>
    private sealed class MenuListener
    {
        /// <summary>
        /// Menus are written as numbers, such as "menu 2" when a start opens the screens menu.
        /// </summary>
        public MenuListener(Journal journal, MenuManager menu) => menu.CurrentMenuStream.Subscribe(m => journal.Add("menu " + m));
    }
}
