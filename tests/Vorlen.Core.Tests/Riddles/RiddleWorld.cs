using System.Reactive.Subjects;
using Vorlen.Core.Tests.Clues;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Services.Click;
using Vorlen.Logic.Services.Riddles;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Logic.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Riddles;
using Vorlen.Platform.Services;

namespace Vorlen.Core.Tests.Riddles;

/// <summary>
/// The riddle framework over the small case of <see cref="ClueWorld"/>, with the container
/// presenter over recording views and two family presenters. Everything that happens is written
/// to the clue world's journal in order.
/// </summary>
internal sealed class RiddleWorld
{
    public RiddleWorld(Action<GameData>? edit = null)
    {
        Clues = new ClueWorld(data =>
        {
            data.Clues.Add(new ClueEntity { Id = "reward.a", IsClue = true });
            data.Clues.Add(new ClueEntity { Id = "reward.b", IsClue = true });
            edit?.Invoke(data);
        });
        var journal = Clues.Journal;
        var recorder = new Recorder(journal);
        var analytics = new RiddleAnalyticsSystem(new JournalAnalytics(journal),
            new LimitedActionSystem(new SaveStream(), new ActionCounterSystem(Clues.Player)));

        Completed = new CompletedRiddleService(Clues.Player);
        Service = new RiddleService(Completed, Clues.ClueService, Clues.Selected);
        Click = new ClickRiddleService(Clues.Opened, new ClickConvertService(), Service, Clues.Exceptions);
        Open = new OpenRiddleSystem(Service, OpenedRiddle, analytics, Clues.FindClues, [recorder, Clues.RiddleReactions]);
        Handler = new RiddleScreenClickHandleSystem(Click, Open);
        Complete = new CompleteRiddleSystem(Clues.Player, recorder, CompletedStream, analytics,
            new Screens(Clues.Content), recorder, recorder, Clues.SaveStream);
        Reward = new RewardRiddleSystem(CompletedStream, Clues.ClueRepository, Clues.FindClues);

        ContainerView = new RecordingContainerView(journal);
        Keypad = new FamilyPresenter("Keypad", ["keypad", "phone"], journal);
        Phone = new FamilyPresenter("Phone", ["phone"], journal);
        MenuButton = new RecordingMenuButton(journal);
        Container = new RiddleContainerPresenter([ContainerView], [CloseButton], [MenuButton],
            new LayoutByPrefab(), Open, OpenedRiddle, CompletedStream, Menus,
            [Keypad, Phone], [new CommonPresenter(journal)]);
        OpenedRiddle.OpenedRiddle.Subscribe(r => journal.Add("opened " + (r?.Id ?? "none")));
        Clues.Open(ClueWorld.Office);
        journal.Clear();
    }

    public ClueWorld Clues { get; }
    public List<string> Journal => Clues.Journal;
    public OpenedRiddleContainer OpenedRiddle { get; } = new();
    public CompletedRiddleStream CompletedStream { get; } = new();
    public CompletedRiddleService Completed { get; }
    public RiddleService Service { get; }
    public ClickRiddleService Click { get; }
    public OpenRiddleSystem Open { get; }
    public IScreenClickHandleSystem Handler { get; }
    public CompleteRiddleSystem Complete { get; }
    public RewardRiddleSystem Reward { get; }
    public RecordingContainerView ContainerView { get; }
    public FamilyPresenter Keypad { get; }
    public FamilyPresenter Phone { get; }
    public RecordingMenuButton MenuButton { get; }
    public FakeCloseButton CloseButton { get; } = new();
    public FakeMenus Menus { get; } = new();
    public RiddleContainerPresenter Container { get; }

    public string? Opened => OpenedRiddle.OpenedRiddle.Value?.Id;

    /// <summary>Adds the riddle to the content and to the Office's riddles, on the given cells.</summary>
    public static RiddleEntity AddRiddle(GameData data, string id, params (int X, int Y)[] cells)
    {
        var riddle = new RiddleEntity { Id = id, Prefab = id };
        foreach (var (x, y) in cells)
            riddle.Area[x, y] = true;
        data.Riddles.Add(riddle);
        ((ScreenEntity)data.Screens.First(s => s.Id == ClueWorld.Office)).Riddles.Add(riddle);
        return riddle;
    }

    public IRiddleEntity Riddle(string id) => Clues.Content.Riddles.First(r => r.Id == id);

    /// <summary>Offers a tap in the middle of the cell to the riddle handler; whether it took it.</summary>
    public bool Tap(int x, int y) => Handler.HandleClick(new System.Numerics.Vector2((x + 0.5f) / 24, (y + 0.5f) / 16));

    internal sealed class Recorder(List<string> journal)
        : IRiddleFeedbackAnimationPresenter, IOpenScreenSystem, ISoundPresenter, IOpenRiddleHandler
    {
        public void SetAnswer(bool isRight) => journal.Add(isRight ? "feedback right" : "feedback wrong");
        public void MoveToScreen(IScreenEntity screen) => journal.Add("move " + screen.Id);
        public void MoveToLocation(string location, string? startScreenId) => journal.Add("location " + location);
        public void Play(SoundType soundType) => journal.Add("play " + soundType);
        public void Stop(SoundType soundType) => journal.Add("stop " + soundType);
        public void HandleOpenRiddle(IRiddleEntity riddle) => journal.Add("handler " + riddle.Id);
    }

    private sealed class Screens(GameData data) : IScreenRepository
    {
        public IScreenEntity? GetScreen(string id) => data.Screens.FirstOrDefault(s => s.Id == id);
        public IScreenEntity? GetScreenOrDefault(string id) => GetScreen(id) ?? data.Screens.FirstOrDefault();
        public IScreenEntity? GetStartScreen() => data.Screens.FirstOrDefault();
    }

    private sealed class JournalAnalytics(List<string> journal) : IAnalyticsSystem
    {
        public void LogEvent(string eventName) => journal.Add("report " + eventName);
        public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
            journal.Add("report " + eventName + " " + string.Join(",", parameters.Values));
        public void SetCurrentGameScreen(string screenName, string screenClass) { }
        public void SetUserProperty(string name, string value) { }
    }

    /// <summary>Every riddle's layout is a fresh node named by its prefab.</summary>
    private sealed class LayoutByPrefab : IRiddlePrefabLoadService
    {
        public LayoutDocument GetPrefab(IRiddleEntity riddle) => new(riddle.Prefab ?? "", "{}");
    }

    internal sealed class RecordingContainerView(List<string> journal) : IRiddleContainerView
    {
        public Node? Layout { get; private set; }
        public bool Active { get; private set; }

        public Node Instantiate(LayoutDocument template)
        {
            if (Layout != null)
                journal.Add("destroy " + Layout.Name);
            journal.Add("layout " + template.Path);
            return Layout = new Node(template.Path);
        }

        public void SetActive(bool active)
        {
            Active = active;
            journal.Add(active ? "show" : "hide");
            if (!active && Layout != null)
            {
                journal.Add("destroy " + Layout.Name);
                Layout = null;
            }
        }
    }

    internal sealed class FamilyPresenter(string name, string[] ids, List<string> journal) : ICustomRiddlePresenter
    {
        public IReadOnlySet<string> RiddleIds { get; } = ids.ToHashSet();
        public Node? Layout { get; private set; }

        public void Present(IRiddleEntity riddle, Node layout)
        {
            Layout = layout;
            journal.Add($"{name} presents {riddle.Id} on {layout.Name}");
        }

        public void Dispose()
        {
            journal.Add($"{name} lets go of {Layout?.Name}");
            Layout = null;
        }
    }

    private sealed class CommonPresenter(List<string> journal) : ICommonRiddlePresenter
    {
        public void Present(IRiddleEntity riddle, Node layout) => journal.Add("texts " + layout.Name);
    }

    internal sealed class RecordingMenuButton(List<string> journal) : IRiddleMainMenuButtonView
    {
        public bool Active { get; private set; } = true;

        public void SetActive(bool active)
        {
            if (active != Active)
                journal.Add(active ? "menu button shown" : "menu button hidden");
            Active = active;
        }
    }

    internal sealed class FakeCloseButton : ICloseRiddleContainerButton
    {
        public Button Button { get; } = new();
    }

    internal sealed class FakeMenus : IMenuManager
    {
        private readonly ReactiveProperty<int> _menu = new(2);
        public int CurrentMenu => _menu.Value;
        public IObservable<int> CurrentMenuStream => _menu;
        public void OpenMenu(int menu) => _menu.Value = menu;
        public void OpenMainMenu() => _menu.Value = 1;
    }
}
