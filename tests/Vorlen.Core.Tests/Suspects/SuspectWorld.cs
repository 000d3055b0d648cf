/*
 * Wires the suspect rules, systems and presenters together by hand so that a test can drive them
 * without a scene. The constructor builds the case, then the repositories and clue services, then
 * applies the stored save, and only then makes the presenters and systems that react to finds.
 * After that, Find sends a clue through FindClueSystem, and the effects show in the fake views,
 * Player and Journal. Player, the streams and Selected are single instances handed to several
 * objects, so a change made through one is seen by the others. Time moves when Seconds or Frames
 * runs FrameLoop.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Suspects;
using Vorlen.Logic.Services.Clues;
using Vorlen.Logic.Services.Suspects;
using Vorlen.Logic.Systems.Clues;
using Vorlen.Logic.Systems.Suspects;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Suspects;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>
/// The suspects, the accusation and their milestones over a small case built in code: the real
/// finding of clues, the suspect rules, systems and presenters, with recording views. Handlers and
/// subscribers are made in the game's order. Finds, saves, openings and reports go to one journal.
/// </summary>
internal sealed class SuspectWorld
{
    /// <param name="edit">Changes to the case, made before anything is built.</param>
    /// <param name="stored">Clues held (and record changes) as a loaded save, before the systems are built.</param>
    public SuspectWorld(Action<GameData>? edit = null, Action<SuspectWorld>? stored = null, int listSlots = 4)
    {
        Content = BuildContent();
        // Must run before the repositories take the content, so that an edited id or clue list is
        // what they and the lineup see.
        edit?.Invoke(Content);
        var content = new FixedContent(Content);
        ClueRepository = new ClueRepository(content);
        // The player data is passed twice because it fills two separate roles of the manager.
        ClueDataManager = new ClueDataManager(ClueRepository, Player, Player, new RemoveClueObservable());
        ClueService = new ClueService(Player, ClueRepository);
        var check = new CheckFindClueService(
        [
            new NeededClueCheckFindClueConditionService(ClueService),
            new AmountCheckFindClueConditionService(ClueService),
        ]);
        // Writes to the same journal as finds and saves, so a test can check the order between a
        // report and a find.
        var analytics = new JournalAnalytics(Journal);
        FindClues = new FindClueSystem(check, ClueRepository, ClueDataManager, FindClueStream, new ClueAnalyticsSystem(analytics), SaveStream);
        SuspectRepository = new SuspectRepository(content);
        Opened = new OpenedSuspectService(content, SuspectRepository, ClueService);
        Texts = new SuspectLocalizationService(Localization, Opened);
        Avatars = new SuspectAvatarService(Resources, SuspectRepository, ClueService);
        AvatarPresenter = new SuspectAvatarPresenter(Avatars, SuspectRepository, ClueService);
        // Subscribed before the presenters and systems below are handed the same stream, so that
        // the line for a find can precede the lines for its consequences.
        FindClueStream.Stream.Subscribe(c => Journal.Add("found " + c.Id));
        SaveStream.Subscribe(_ => Journal.Add("save"));

        // Needs ClueDataManager, which Hold uses, and must come before the systems below, which
        // should meet these clues as already held.
        stored?.Invoke(this);

        // Filled before the lineup presenter is built, with ids read from the edited case so that
        // a renamed suspect keeps a matching card.
        Lineup.AddRange(Content.Suspects.Select(s => new FakeLineupButton(s.Id)));
        // The cards must exist before the layer receives the list; their number sets how many
        // suspects can be shown at once.
        for (var i = 0; i < listSlots; i++)
            Elements.Add(new FakeListElement());
        Details = new SuspectDetailsPresenter([DetailsView], [MainView], Opened, Texts, SuspectRepository, ClueService,
            new ClueLocalizationService(Localization), Localization, AvatarPresenter, Popups, Languages);
        Documents = new SuspectDocumentsDetailsPresenter([DocumentsView], Localization, Languages);
        SelectPage = new SuspectSelectMurdererPresenter([SelectView]);
        Analytics = new SelectMurdererAnalyticsSystem(analytics);
        // Takes the file, document and accusation pages as arguments, so those three have to be
        // built first.
        Layer = new SuspectLayerPresenter(Elements, [MainView], [DocumentButton], Player, Opened, Texts, Localization, AvatarPresenter,
            Details, Documents, SelectPage, Analytics, FindClueStream);
        Badges = new SuspectCommonNotificationPresenter([Badge], [Seen]);
        Coroner = new CoronerNotificationStatusManager(ClueService, [CoronerPresenter]);
        CoronerSystem = new OpenCoronerSystem(FindClueStream, Player, Coroner, SaveStream);
        // Both handlers hear of an opening: the layer fills and marks the card, and the badge
        // presenter lights the common badge.
        OpenSystem = new OpenSuspectSystem(FindClueStream, Opened, SuspectRepository, Player, [Layer, Badges]);
        Photos = new SuspectPhotosManager(Player, [PhotoHandler]);
        // Built after the stored save, which is how a photo complete from the start can be told
        // from one completed by a find.
        PhotoSystem = new OpenSuspectPhotoSystem(content, Avatars, Photos, FindClueStream);
        CutPicture = new CutPictureFinishSystem(FindClueStream, FindClues, ClueService, FrameLoop);
        // Shares FrameLoop with the cut-picture system above, so a test has to run frames to bring
        // their timed steps forward.
        Decisions = new MurdererDecisionPresenter([RightView], [WrongView], [CloseButton], Localization, AvatarPresenter, FrameLoop, Languages);
        Select = new SelectMurdererSystem(Selected, Player, SuspectRepository, Analytics, Decisions, FindClues);
        MotivesAccuse = new MotivesAccuseSystem(FindClueStream, Opened, FindClues, ClueService);
        // Receives the layer, so it can only be built once the list and its pages are wired.
        Accuse = new AccusePresenter([AccuseView], ClueService, FindClueStream, Layer);
        LineupPresenter = new SelectMurdererButtonPresenter(Lineup, [SelectView], Select, Selected, AvatarPresenter, FindClueStream);
        AccuseButtons = new AccuseButtonPresenter([AccuseButton], Select, Selected);
        WrongText = new WrongDecisionTextPresenter([WrongLine], Selected, SuspectRepository, Localization, Languages);
        Notes = new AccuseNotesPresenter([NotesView], ClueRepository, ClueService, Localization);
        Motives = new MotivesPresenter([MotivesView], ClueRepository, ClueService, Opened, Localization, FindClueStream, Languages);
        // Drops anything written during set-up or by the stored save, so a test's journal starts
        // with its own actions.
        Journal.Clear();
    }

    /// <summary>
    /// Properties with an initializer are ready before the constructor body runs; the others are
    /// assigned there, in dependency order.
    /// </summary>
    public List<string> Journal { get; } = [];
    public GameData Content { get; }
    public PlayerData Player { get; } = new();
    public FrameLoop FrameLoop { get; } = new();
    public FindClueStream FindClueStream { get; } = new();
    public SaveStream SaveStream { get; } = new();
    public SelectedMurdererContainer Selected { get; } = new();
    /// <summary>
    /// Switching its language redraws nothing by itself; a test must also call Languages.Change or
    /// the presenter's own handler.
    /// </summary>
    public KeyTexts Localization { get; } = new();
    public LanguageFollowers Languages { get; } = new();
    public AvatarFolders Resources { get; } = new();
    public ClueRepository ClueRepository { get; }
    public ClueDataManager ClueDataManager { get; }
    public ClueService ClueService { get; }
    public FindClueSystem FindClues { get; }
    public SuspectRepository SuspectRepository { get; }
    public OpenedSuspectService Opened { get; }
    public SuspectLocalizationService Texts { get; }
    public SuspectAvatarService Avatars { get; }
    public SuspectAvatarPresenter AvatarPresenter { get; }
    public SuspectDetailsPresenter Details { get; }
    public SuspectDocumentsDetailsPresenter Documents { get; }
    public SuspectSelectMurdererPresenter SelectPage { get; }
    public SelectMurdererAnalyticsSystem Analytics { get; }
    public SuspectLayerPresenter Layer { get; }
    public SuspectCommonNotificationPresenter Badges { get; }
    public CoronerNotificationStatusManager Coroner { get; }
    public OpenCoronerSystem CoronerSystem { get; }
    public OpenSuspectSystem OpenSystem { get; }
    public SuspectPhotosManager Photos { get; }
    public OpenSuspectPhotoSystem PhotoSystem { get; }
    public CutPictureFinishSystem CutPicture { get; }
    public MurdererDecisionPresenter Decisions { get; }
    public SelectMurdererSystem Select { get; }
    public MotivesAccuseSystem MotivesAccuse { get; }
    public AccusePresenter Accuse { get; }
    public SelectMurdererButtonPresenter LineupPresenter { get; }
    public AccuseButtonPresenter AccuseButtons { get; }
    public WrongDecisionTextPresenter WrongText { get; }
    public AccuseNotesPresenter Notes { get; }
    public MotivesPresenter Motives { get; }

    public List<FakeListElement> Elements { get; } = [];
    public FakeDetailsView DetailsView { get; } = new();
    public FakeToggle MainView { get; } = new();
    public FakeDocumentsView DocumentsView { get; } = new();
    public FakeDocumentButton DocumentButton { get; } = new("document.alex.title", "document.alex.text");
    public FakeToggle SelectView { get; } = new();
    public FakeToggle Badge { get; } = new();
    public FakeSeen Seen { get; } = new();
    public FakeToggle CoronerBadge { get; } = new();
    /// <summary>
    /// Created on first use because an initializer cannot refer to another instance property. Later
    /// reads return the same object, so the test and the manager share it.
    /// </summary>
    public CoronerBadges CoronerPresenter => _coronerPresenter ??= new CoronerBadges(CoronerBadge);
    public RecordingPopups Popups { get; } = new();
    /// <summary>
    /// Made on first use for the same reason: it needs this world's Journal.
    /// </summary>
    public PhotoJournal PhotoHandler => _photoHandler ??= new PhotoJournal(Journal);
    public FakeToggle RightView { get; } = new();
    public FakeWrongView WrongView { get; } = new();
    public FakeCloseButton CloseButton { get; } = new();
    public FakeToggle AccuseView { get; } = new();
    public List<FakeLineupButton> Lineup { get; } = [];
    public FakeAccuseButton AccuseButton { get; } = new();
    public FakeText WrongLine { get; } = new();
    public FakeText NotesView { get; } = new();
    public FakeText MotivesView { get; } = new();

    private CoronerBadges? _coronerPresenter;
    private PhotoJournal? _photoHandler;

    /// <summary>Finds the clue as a tap would: its conditions apply, every subscriber hears it, one save.</summary>
    public SuspectWorld Find(string clueId)
    {
        // Returning the world lets a test chain several finds in one expression.
        FindClues.InitFindClue(clueId);
        return this;
    }

    /// <summary>Puts the clue into the inventory without a find (a loaded save).</summary>
    public SuspectWorld Hold(params string[] clueIds)
    {
        // Goes straight to the data manager, bypassing FindClueSystem and its conditions. Suspects
        // are not opened by this; a test that needs them open adds them to the player record.
        foreach (var id in clueIds)
            ClueDataManager.Add(id);
        return this;
    }

    /// <summary>A press of a button outside any scene: its listeners run while it is usable.</summary>
    public static void Click(Button button)
    {
        // Skips a button that is not interactable, so a test cannot trigger a listener that a
        // player could not reach.
        if (button.Interactable)
            button.OnClick.Invoke();
    }

    public bool IsHeld(string clueId) => ClueService.IsFound(clueId);

    /// <summary>
    /// Runs time in steps of 0.1 seconds, so lengths are rounded to the nearest tenth: 0.04 runs no
    /// frame at all.
    /// </summary>
    public void Seconds(double seconds)
    {
        // Rounding is needed because 0.3 / 0.1 comes out just below 3 in floating point, and a
        // plain cast would run 2 frames instead of 3.
        var frames = (int)Math.Round(seconds / 0.1);
        for (var i = 0; i < frames; i++)
            FrameLoop.RunFrame(0.1);
    }

    /// <summary>
    /// For tests that count frames rather than time; 10 frames advance the clock by 0.16 seconds.
    /// </summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.RunFrame(0.016);
    }

    /// <summary>
    /// Throws when no card or more than one carries the id, so it also checks that a suspect stands
    /// in exactly one slot.
    /// </summary>
    public FakeListElement Card(string suspectId) => Elements.Single(e => e.SuspectId == suspectId);

    /// <summary>
    /// Three suspects: the butler (the murderer) with a letter, a photo and the shared glove; the maid
    /// (female) with the glove and the diary, which does not open her; Mabel, named only once her
    /// file is found. Each has four photo pieces; motives are the letter (butler) and the diary (maid).
    /// </summary>
    private static GameData BuildContent()
    {
        var data = new GameData();
        // Registers the clue in the case as well as returning it, so the order of these calls is
        // the content order of the clues.
        ClueEntity Clue(string id, bool photo = false, bool isClue = true, bool ignore = false)
        {
            // A photo is never a clue as well: a call with photo set gives IsPhoto true and IsClue
            // false, whatever isClue says.
            var clue = new ClueEntity { Id = id, IsPhoto = photo, IsClue = isClue && !photo, IgnoreOpeningSuspect = ignore };
            data.Clues.Add(clue);
            return clue;
        }

        var letter = Clue("letter");
        // The same object goes into the butler's and the maid's lists, which is what lets one find
        // open both.
        var glove = Clue("glove");
        var diary = Clue("diary", ignore: true);
        // Stands in no suspect's clue list, so finding it opens nobody; it only supplies the
        // condition for naming Mabel.
        var file = Clue("clue.alexcomputer.mabel");
        var easel = Clue("easel");
        var photos = new Dictionary<string, List<ClueEntity>>();
        // Makes 12 pieces, numbered 1 to 4 for each person, with ids such as "photo.maid.3".
        foreach (var who in new[] { "butler", "maid", "mabel" })
            photos[who] = Enumerable.Range(1, 4).Select(i => Clue($"photo.{who}.{i}", photo: true)).ToList();
        Clue("marker", isClue: false);
        Clue("coroner.note");
        Clue("clue.common.coroner.opened", isClue: false);
        // These ids come from the constants of the suspect logic, so the real systems find the
        // clues they look up by id.
        Clue(SuspectClueIds.CutPictureId);
        Clue(SuspectClueIds.CutPictureFullId, isClue: false);
        Clue(SuspectClueIds.AccuseOpenedClue, isClue: false);
        Clue(SuspectClueIds.CriminalFoundClue, isClue: false);

        // The order here is the order in which suspects opened by a single clue are recorded, so
        // moving an entry would change test results.
        data.Suspects.AddRange([
            new SuspectEntity
            {
                // Only the first photo piece is in Clues, so pieces 2 to 4 fill the portrait
                // without opening him. The spread gives PhotoClues a list of its own.
                Id = "s.butler", IsMurderer = true, Clues = [photos["butler"][0], letter, glove], PhotoClues = [.. photos["butler"]],
                Motives = ["letter"],
            },
            new SuspectEntity
            {
                Id = "s.maid", Female = true, Clues = [glove, diary], PhotoClues = [.. photos["maid"]], Motives = ["diary"],
            },
            new SuspectEntity { Id = SuspectClueIds.MabelId, Female = true, Clues = [easel, photos["mabel"][0]], PhotoClues = [.. photos["mabel"]] },
        ]);
        return data;
    }

    /// <summary>
    /// Hands out the one edited case on each call, so the repositories and services work on the
    /// same objects.
    /// </summary>
    private sealed class FixedContent(IGameData data) : IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }

    private sealed class JournalAnalytics(List<string> journal) : IAnalyticsSystem
    {
        public void LogEvent(string eventName) => journal.Add("report " + eventName);

        /// <summary>
        /// Parameters follow the event name as key=value pairs: event "X" with a=1 and b=2 is
        /// written as "report X a=1,b=2".
        /// </summary>
        public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
            journal.Add("report " + eventName + " " + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)));

        /// <summary>
        /// Screen changes and user properties leave no line, so they cannot disturb an exact
        /// comparison of the journal.
        /// </summary>
        public void SetCurrentGameScreen(string screenName, string screenClass)
        {
        }

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
