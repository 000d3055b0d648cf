/*
 * Checks that game components stop reacting once disposed. The Cases table pairs a component's
 * class name with a way to stir it and a value that shows its reaction; the theory runs it in a
 * live game, where the value must change, and in one where the component was disposed, where it
 * must not. Two further tests dispose the whole container twice and destroy a keypad layout while
 * its presenter is still alive. Instances are found through the container's creation order, so
 * they are the ones the game itself uses.
 */
using System.Numerics;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Systems.Riddles.Keypad;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Riddles;
using Xunit;

namespace Vorlen.Game.Tests.Lifetime;

/// <summary>
/// A disposed component hears nothing more: not its streams, its frame ticks, its buttons or its
/// device events. Spawned riddle layouts take their presenters' hold on them along when destroyed.
/// </summary>
public class ComponentLifetimeTests
{
    /// <summary>What the component makes happen, and what shows whether it happened.</summary>
    private sealed record Case(Action<ShellGame> Setup, Action<ShellGame> Act, Func<ShellGame, object?> Observe);

    /// <summary>
    /// Keyed by the exact class name, since Created looks the instance up by it; a renamed class
    /// needs its key changed too. A new entry becomes a new theory row by itself. Setup is for
    /// cases where acting alone might change nothing visible: the safe area's anchor is first moved
    /// to 0.2, so that a fresh layout shows.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        // a frame tick
        ["AndroidExitButtonSystem"] = new(_ => { }, g =>
        {
            // Held down for a single frame and then let go, so it counts as one press.
            g.Host.Device.BackPressed = true;
            g.Frames(1);
            g.Host.Device.BackPressed = false;
        }, g => g.Host.Device.QuitRequests),
        // a fixed step
        ["TimeSystem"] = new(_ => { }, g => g.Seconds(1), g => g.Record.PlayTime),
        // a reactive property
        ["PlayerDataUpdateSystem"] = new(_ => { },
            g => g.Get<IOpenedScreenContainer>().CurrentScreen.Value = g.ScreenById("Office.0002"),
            g => g.Record.CurrentScreenId),
        // a settings stream
        ["SettingsSavingSystem"] = new(_ => { }, g => g.Get<ISettingsManager>().SetMusic(!g.Record.Music), g => g.Host.Store.SetCount),
        // a menu stream, in the presenter layer
        ["MenuPresenter"] = new(_ => { }, g => g.Get<Vorlen.Logic.Interfaces.Systems.Menu.IMenuManager>().OpenMainMenu(),
            g => g.IsActive("MainMenu")),
        // a button's click, through the shared button presenter base
        ["OpenMainMenuButtonPresenter"] = new(_ => { }, g => g.Press(ShellGame.MenuButton), g => g.IsActive("MainMenu")),
        // a device event
        ["SafeAreaPresenter"] = new(g => g.Find("ScreensMenu/Hud").Rect.AnchorMin = new Vector2(0.2f, 0.2f),
            g => g.Host.Device.SetScreenSize(1280, 800),
            g => g.Find("ScreensMenu/Hud").Rect.AnchorMin),
    };

    /// <summary>
    /// Hands out the names alone; the test fetches the Case from the table itself.
    /// </summary>
    public static TheoryData<string> Components => new(Cases.Keys);

    /// <summary>A returning player on the first Office screen, its first-visit reactions seen.</summary>
    private static ShellGame Playing()
    {
        // A constant string can be filled in with other constant strings only, so
        // ShellGame.GiftTakenToday has to stay a constant.
        const string record = $$"""
            { "GameStarted": true, "LastOpenedScreen": "Office.0001", {{ShellGame.GiftTakenToday}},
              "UsedReactions": ["reaction.office.arrival", "reaction.office.hall.first", "reaction.office.room.first"] }
            """;
        var game = new ShellGame(new HeadlessOptions { StoredRecord = record });
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        return game;
    }

    /// <summary>
    /// Expects exactly one riddle container in the scene, hidden or not, and throws if it holds no
    /// layout, so a riddle that failed to open is reported here.
    /// </summary>
    private static Vorlen.Platform.Ui.Node RiddleLayout(ShellGame game) =>
        game.Host.Scene.FindAll<RiddleContainerView>(includeHidden: true).Single().Layout
        ?? throw new InvalidOperationException("No riddle is open");

    /// <summary>
    /// Fails when no class or more than one has the name, or when the instance is not disposable,
    /// so a wrong key cannot pass unnoticed.
    /// </summary>
    private static IDisposable Created(ShellGame game, string className) =>
        (IDisposable)game.Host.Game!.Container.CreationOrder.Single(b => b.Type.Name == className).Instance!;

    /// <summary>
    /// Reversed, so that what was created later goes before the things it may depend on. The list
    /// is a fixed copy, which lets the caller go through the same instances twice.
    /// </summary>
    private static List<IDisposable> AllDisposables(ShellGame game) =>
        game.Host.Game!.Container.CreationOrder.Select(b => b.Instance).OfType<IDisposable>().Reverse().ToList();

    [Theory]
    [MemberData(nameof(Components))]
    public void A_disposed_component_no_longer_hears_what_it_listened_to_and_disposing_again_is_harmless(string component)
    {
        var @case = Cases[component];

        // Without this run a case whose action does nothing would pass the second half for the
        // wrong reason.
        var live = Playing();
        @case.Setup(live);
        var liveBefore = @case.Observe(live);
        @case.Act(live);
        Assert.NotEqual(liveBefore, @case.Observe(live)); // the component does react while the game runs

        var disposed = Playing();
        @case.Setup(disposed);
        // Read before disposing, so a Dispose that itself changed the value would fail as well.
        var before = @case.Observe(disposed);
        Created(disposed, component).Dispose();
        Created(disposed, component).Dispose();
        @case.Act(disposed);
        Assert.Equal(before, @case.Observe(disposed));
    }

    [Fact]
    public void Disposing_every_component_in_reverse_creation_order_twice_leaves_a_game_that_does_nothing()
    {
        var game = Playing();
        var disposables = AllDisposables(game);
        // Guards against a list that lacks the presenter layer, with which the checks below would
        // prove less.
        Assert.Contains(disposables, d => d.GetType().Name == "ScreenPresenter");
        var playTime = game.Record.PlayTime;
        var writes = game.Host.Store.SetCount;

        foreach (var component in disposables)
            component.Dispose();
        foreach (var component in disposables)
            component.Dispose();

        // Stirs a button, a settings stream, the back key and the passing of time together. The
        // back key stays down for the whole second, so any tick still heard would ask to quit.
        game.Press(ShellGame.MenuButton);
        game.Get<ISettingsManager>().SetSound(!game.Record.Sound);
        game.Host.Device.BackPressed = true;
        game.Seconds(1);

        Assert.False(game.IsActive("MainMenu"));
        Assert.Equal(playTime, game.Record.PlayTime);
        Assert.Equal(writes, game.Host.Store.SetCount);
        Assert.Equal(0, game.Host.Device.QuitRequests);
    }

    [Fact]
    public void A_keypad_layout_destroyed_under_its_presenter_takes_the_presenters_key_listeners_along()
    {
        var game = Playing();
        // The power clue is granted first, then the riddle is opened through its system instead of
        // by a tap on the scene.
        game.Get<IFindClueSystem>().ForceFindClue("clue.office.power.on");
        var riddle = game.Get<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == "riddle.office.door.password");
        game.Get<IOpenRiddleSystem>().Open(riddle);
        var layout = RiddleLayout(game);
        var key = layout.GetComponentsInChildren<IPasswordButton>(includeHidden: true).First();
        var password = game.Get<IElecPasswordSystem>();

        key.Button.OnClick.Invoke();
        // Shows that the presenter listens to this key before the layout goes.
        Assert.Equal(key.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), password.CurrentPassword);
        // Emptied so that the later check for an empty password can tell whether the destroyed key
        // still types.
        password.Clear();
        var listeners = key.Button.OnClick.ListenerCount;

        layout.Destroy();

        // Exactly one listener goes, the presenter's; the key object is still referenced here, so
        // its click can be raised once more.
        Assert.Equal(listeners - 1, key.Button.OnClick.ListenerCount);
        key.Button.OnClick.Invoke();
        Assert.Equal("", password.CurrentPassword);
        // the riddle can open again, and its new layout is served as before
        game.Get<IOpenRiddleSystem>().Close();
        game.Get<IOpenRiddleSystem>().Open(riddle);
        var again = RiddleLayout(game);
        again.GetComponentsInChildren<IPasswordButton>(includeHidden: true).First().Button.OnClick.Invoke();
        // One press gives one character: a key wired twice after reopening would give two.
        Assert.Equal(1, password.CurrentPassword.Length);
    }
}
