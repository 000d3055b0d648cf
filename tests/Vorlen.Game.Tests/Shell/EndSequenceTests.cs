using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Screens;
using Vorlen.Presenter.Interfaces.Transitions;
using Vorlen.Presenter.Screens;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

/// <summary>The end of the story over the final picture, with the screen presenter's collaborators stood in for.</summary>
public class EndSequenceTests
{
    private const string FinalScreen = "Teachers.final";

    [Fact]
    public void The_final_picture_is_drawn_once_marked_watched_and_saved_and_the_end_reaction_leads_to_the_suspects()
    {
        var world = new World();
        // Building the world already logs entries, as the other test shows; clearing them leaves
        // only what the sequence adds.
        world.View.Log.Clear();
        var saves = 0;
        // Subscribed before the screen is set, because the save happens during that assignment.
        world.Saves.Subscribe(_ => saves++);

        // The presenter reacts inside this assignment, so the results can be checked without
        // waiting.
        world.Screens.CurrentScreen.Value = new ScreenEntity { Id = FinalScreen };

        Assert.Equal(["finish " + FinalScreen], world.View.Log);
        Assert.True(world.Record.CutPictureWatched);
        Assert.Equal(1, saves);

        // Opening the finish reaction stops the reaction system, and it stays stopped until the
        // view's finish callback runs.
        world.Reactions.OpenedReaction.Value = new ReactionEntity { Id = ScreenPresenter.FinishReactionId };
        Assert.Equal(["stop"], world.ReactionSystem.Log);
        // Called by the test in the view's place. The callback is null until the presenter has
        // registered one, in which case this line would throw.
        world.View.FinishAction!();
        Assert.Equal(["stop", "start"], world.ReactionSystem.Log);

        // Null means that no reaction is open. Closing the finish reaction is what sends "finish
        // end" to the view, and the move to the main menu waits for the callback after it.
        world.Reactions.OpenedReaction.Value = null;
        Assert.Equal("finish end", world.View.Log[^1]);
        world.View.FinishEndAction!();
        Assert.Equal(MenuViewConstants.MainMenuView, world.Menus.CurrentMenu);
        Assert.Equal([MainSubmenuType.Suspects], world.Submenus.Opened);

        // once watched, the final screen fades in like any other
        world.Screens.CurrentScreen.Value = new ScreenEntity { Id = FinalScreen };
        // CutPictureWatched is set by now, so FinalState answers false and the presenter takes the
        // ordinary path: a fade trigger, no second finish drawing and no further save.
        Assert.Equal("trigger Out", world.View.Log[^1]);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void At_start_the_views_hear_one_finish_end_outside_the_sequence_and_are_reset_for_the_main_menu()
    {
        var world = new World();
        // Nothing has been set yet, so both entries come from construction alone, with no reaction
        // open and the menu property starting on the main menu.
        Assert.Equal(["finish end", "default"], world.View.Log);

        world.Menus.OpenMenu(MenuViewConstants.ScreensMenuView);
        world.Menus.OpenMenu(MenuViewConstants.CluesMenuView);
        // Two menu changes add a single "default", so one of them leaves the picture alone.
        Assert.Equal(["finish end", "default", "default"], world.View.Log);
    }

    private sealed class World
    {
        /// <summary>
        /// Property initializers run before the constructor body, so the collaborators declared
        /// below already exist when the presenter is built.
        /// </summary>
        public World()
        {
            // Container and DrawService share one view, and FinalState and the presenter share one
            // Record. The flag the presenter sets is therefore the one FinalState reads.
            Presenter = new ScreenPresenter(
                [new Container(View)], new DrawService(View), new NoPreload(), new FinalState(Record), Record, Saves,
                Screens, Reactions, Menus, Submenus, ReactionSystem, new NoSideButtons());
        }

        public FakeScreenView View { get; } = new();
        public PlayerData Record { get; } = new();
        public SaveStream Saves { get; } = new();
        public OpenedScreenContainer Screens { get; } = new();
        public OpenedReactionContainer Reactions { get; } = new();
        public Menus Menus { get; } = new();
        public Submenus Submenus { get; } = new();
        public ReactionSystem ReactionSystem { get; } = new();
        public ScreenPresenter Presenter { get; }
    }

    /// <summary>
    /// Reads the record on each call instead of keeping a copy, so the final screen stops being a
    /// finish state as soon as it is marked watched.
    /// </summary>
    private sealed class FinalState(PlayerData record) : IScreenAdditionalStateService
    {
        public IScreenAdditionalState? GetState(IScreenEntity? screenEntity) => null;
        public string GetStateId(IScreenEntity screenEntity) => screenEntity.Id;
        public bool IsFinishGameState(IScreenEntity screenEntity) => screenEntity.Id == FinalScreen && !record.CutPictureWatched;
    }

    /// <summary>
    /// DrawService writes to this same Log, so drawings and view calls appear in the order they
    /// happened.
    /// </summary>
    private sealed class FakeScreenView : IScreenView
    {
        public List<string> Log { get; } = [];
        public Action? FinishAction { get; private set; }
        public Action? FinishEndAction { get; private set; }
        /// <summary>
        /// Subscriptions are accepted and dropped, as no test here clicks the picture.
        /// </summary>
        public event Action<System.Numerics.Vector2>? PictureClicked { add { } remove { } }
        /// <summary>
        /// Throws, so a test that comes to depend on layout fails instead of working with an
        /// invented rectangle.
        /// </summary>
        public RectTransform WidgetRect => throw new NotSupportedException();
        public Image MainImage { get; } = new();
        public Image FinishImage { get; } = new();
        public Image FadeImage { get; } = new();
        public void SetAnimationTrigger(string trigger) => Log.Add("trigger " + trigger);
        /// <summary>
        /// The callback is dropped, so whatever waits for a fade-out does not run and "trigger Out"
        /// remains the last entry.
        /// </summary>
        public void SetFadeOutCallback(Action callback) { }
        public void SetDefaultImage() => Log.Add("default");
        public void TriggerFinishGame() => Log.Add("finish");
        public void TriggerFinishGameEnd() => Log.Add("finish end");
        public void SetFinishAction(Action callback) => FinishAction = callback;
        public void SetFinishEndAction(Action callback) => FinishEndAction = callback;
    }

    private sealed class Container(IScreenView view) : ICurrentScreenViewContainer
    {
        public IScreenView Screen => view;
    }

    /// <summary>
    /// The words "draw" and "finish" before the screen id tell the ordinary drawing from the final
    /// one.
    /// </summary>
    private sealed class DrawService(FakeScreenView view) : IScreenViewDrawService
    {
        public void Draw(IScreenView v, IScreenEntity screen) => view.Log.Add("draw " + screen.Id);
        public void DrawFinishScreen(IScreenView v, IScreenEntity screen) => view.Log.Add("finish " + screen.Id);
    }

    private sealed class NoPreload : INextScreensCacheService
    {
        public void Cache(IScreenEntity screen) { }
    }

    /// <summary>
    /// Backed by a live property, so OpenMenu reaches the presenter's subscription as well as
    /// changing CurrentMenu.
    /// </summary>
    private sealed class Menus : IMenuManager
    {
        private readonly ReactiveProperty<int> _menu = new(MenuViewConstants.MainMenuView);
        public int CurrentMenu => _menu.Value;
        public IObservable<int> CurrentMenuStream => _menu;
        public void OpenMenu(int menu) => _menu.Value = menu;
        public void OpenMainMenu() => OpenMenu(MenuViewConstants.MainMenuView);
    }

    private sealed class Submenus : IMainSubmenuPresenter
    {
        public List<MainSubmenuType> Opened { get; } = [];
        public void OpenSubMenu(MainSubmenuType submenu) => Opened.Add(submenu);
    }

    private sealed class NoSideButtons : ISideTransitionButtonPresenter
    {
        public void Draw() { }
    }

    /// <summary>
    /// Records only stopping and starting. The Show and Close calls are ignored, and IsStoped stays
    /// false even after StopSystem.
    /// </summary>
    private sealed class ReactionSystem : IShowReactionSystem
    {
        public List<string> Log { get; } = [];
        public bool IsStoped => false;
        public void Show(IReactionEntity reaction) { }
        public void Show(string reactionId) { }
        public void Close(bool force) { }
        public void StopSystem() => Log.Add("stop");
        public void StartSystem() => Log.Add("start");
    }
}
