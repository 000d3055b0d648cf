using Vorlen.Core.Tests.Clues;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Services.Riddles;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Logic.Systems.Reactions;
using Vorlen.Logic.Systems.Riddles;
using Vorlen.Logic.Systems.Sound;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Riddles;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.Core.Tests.Riddles;

/// <summary>
/// The riddle framework: the real game over the small case of <see cref="ClueWorld"/>, with the
/// riddle overlay, its buttons, the layouts, feedback, screen moves and sounds replaced by
/// recorders, and two family presenters and a common one of the test's own. Everything that
/// happens is written to the clue world's journal in order; the open riddle is written after the
/// container presenter has shown or closed it.
/// </summary>
internal sealed class RiddleWorld
{
    /// <param name="countersSaveApart">
    /// The limited-action counters save into a stream of their own, which the journal does not hear.
    /// In the game the first opening of a riddle saves its counter right after the report.
    /// </param>
    public RiddleWorld(Action<GameData>? edit = null, bool countersSaveApart = false)
    {
        var journal = new Journal();
        var recorder = new Recorder(journal);
        ContainerView = new RecordingContainerView(journal);
        Keypad = new FamilyPresenter("Keypad", ["keypad", "phone"], journal);
        Phone = new FamilyPresenter("Phone", ["phone"], journal);
        MenuButton = new RecordingMenuButton(journal);
        Clues = new ClueWorld(
            data =>
            {
                data.Clues.Add(new ClueEntity { Id = "reward.a", IsClue = true });
                data.Clues.Add(new ClueEntity { Id = "reward.b", IsClue = true });
                edit?.Invoke(data);
            },
            overrides: o =>
            {
                o.Instance<IRiddleFeedbackAnimationPresenter>(recorder)
                    .Instance<IOpenScreenSystem>(recorder)
                    .Instance<ISoundPresenter>(recorder)
                    // The sounds of finds are left out: the sounds in the journal are those of riddles.
                    .Remove<ClueSoundSystem>()
                    .InsertBefore<ReactionOpenRiddleHandler, IOpenRiddleHandler>(recorder)
                    .Instance<IRiddleContainerView>(ContainerView)
                    .Instance<ICloseRiddleContainerButton>(CloseButton)
                    .Instance<IRiddleMainMenuButtonView>(MenuButton)
                    .Instance<IRiddlePrefabLoadService>(new LayoutByPrefab())
                    .InsertAfter<ElecPasswordPresenter, ICustomRiddlePresenter>(Keypad)
                    .InsertAfter<ElecPasswordPresenter, ICustomRiddlePresenter>(Phone)
                    .InsertAfter<LocalizationCommonRiddlePresenter, ICommonRiddlePresenter>(new CommonPresenter(journal))
                    .InsertAfter<RiddleContainerPresenter, Listener>();
                if (countersSaveApart)
                    o.Use<ILimitedActionSystem, CountersSavedApart>();
            },
            journal: journal);
        Clues.Open(ClueWorld.Office);
        journal.Clear();
    }

    public ClueWorld Clues { get; }
    public Journal Journal => Clues.Journal;
    public OpenedRiddleContainer OpenedRiddle => Get<OpenedRiddleContainer>();
    public CompletedRiddleStream CompletedStream => Get<CompletedRiddleStream>();
    public CompletedRiddleService Completed => Get<CompletedRiddleService>();
    public RiddleService Service => Get<RiddleService>();
    public ClickRiddleService Click => Get<ClickRiddleService>();
    public OpenRiddleSystem Open => Get<OpenRiddleSystem>();
    public IScreenClickHandleSystem Handler => Get<RiddleScreenClickHandleSystem>();
    public CompleteRiddleSystem Complete => Get<CompleteRiddleSystem>();
    public RewardRiddleSystem Reward => Get<RewardRiddleSystem>();
    public RecordingContainerView ContainerView { get; }
    public FamilyPresenter Keypad { get; }
    public FamilyPresenter Phone { get; }
    public RecordingMenuButton MenuButton { get; }
    public FakeCloseButton CloseButton { get; } = new();
    public MenuManager Menus => Get<MenuManager>();
    public RiddleContainerPresenter Container => Get<RiddleContainerPresenter>();

    public string? Opened => OpenedRiddle.OpenedRiddle.Value?.Id;

    private T Get<T>() where T : class => Clues.Game.Get<T>()!;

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

    /// <summary>The game's limited actions, with their saves going nowhere.</summary>
    private sealed class CountersSavedApart(IActionCounterSystem counter) : ILimitedActionSystem
    {
        private readonly LimitedActionSystem _inner = new(new SaveStream(), counter);

        public void Invoke(string name, int maxAmount, Action? action) => _inner.Invoke(name, maxAmount, action);
    }

    /// <summary>Bound right after the container presenter, so it hears the open riddle after the presenter did.</summary>
    private sealed class Listener
    {
        public Listener(Journal journal, OpenedRiddleContainer opened) =>
            opened.OpenedRiddle.Subscribe(r => journal.Add("opened " + (r?.Id ?? "none")));
    }
}
