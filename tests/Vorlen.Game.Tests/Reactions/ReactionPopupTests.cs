/*
 * Opens reactions in a headless game and dismisses them the way a player does, by letting go of
 * the pointer. OnScreen puts a returning player on a screen, and the tests then open a reaction by
 * a tap or through the show system. Release taps an empty spot and runs one frame; one release
 * dismisses one pending part, so a chain or a custom tree with text needs several. Open reads the
 * container of the current reaction, while the checks on the popup paths tell what is drawn, so
 * state and view are checked apart.
 */
using System.Numerics;
using Pellix.Localization;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Game.Tests.Settings;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Reactions;
using Vorlen.View.Reactions;
using Xunit;

namespace Vorlen.Game.Tests.Reactions;

/// <summary>The reaction popups on the real case: text, police frame, custom trees, dismissal by release.</summary>
public class ReactionPopupTests
{
    private const string Overlay = "ScreensMenu/Overlays/Reactions/";
    private const string Popup = Overlay + "Popup";
    private const string Custom = Overlay + "Custom";
    /// <summary>
    /// The first reaction of the arrival chain; letting go of it brings up the one below.
    /// </summary>
    private const string Arrival = "reaction.office.arrival";
    private const string Grell = "reaction.office.arrival.grell";

    private static string English(string key) => SettingsWorld.Expected(LanguageCode.English, key);

    /// <summary>A player back on a screen; the screen's first-visit reactions already seen unless asked.</summary>
    private static ShellGame OnScreen(string screenId, bool firstVisit = false)
    {
        // With these three ids marked as used the player arrives with no reaction open. An empty
        // list lets the arrival chain start by itself.
        var used = firstVisit ? "" : "\"reaction.office.arrival\", \"reaction.office.hall.first\", \"reaction.office.room.first\"";
        // In a raw string with two dollar signs single braces are plain JSON and double ones are
        // filled in, so UsedReactions becomes [] or the list of three ids.
        var record = $$"""{ "GameStarted": true, "LastOpenedScreen": "{{screenId}}", {{ShellGame.GiftTakenToday}}, "UsedReactions": [{{used}}] }""";
        var game = new ShellGame(new HeadlessOptions { StoredRecord = record });
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        return game;
    }

    /// <summary>Lets go of the pointer over the empty margin left of the picture, then lets a frame run.</summary>
    private static void Release(ShellGame game)
    {
        game.Host.Scene.Tap(new Vector2(40, 540));
        game.Frames(1);
    }

    /// <summary>
    /// Null when no reaction is open, which is how the tests tell that the last one was closed.
    /// </summary>
    private static IReactionEntity? Open(ShellGame game) => game.Get<IOpenedReactionContainer>().OpenedReaction.Value;

    private static ReactionView PopupView(ShellGame game) => game.Find(Popup).GetComponent<ReactionView>()!;

    [Fact]
    public void The_arrival_chain_shows_two_reactions_the_second_in_the_police_frame()
    {
        var game = OnScreen("Office.0001", firstVisit: true);

        Assert.Equal(Arrival, Open(game)?.Id);
        Assert.True(game.IsActive(Popup + "/Plain"));
        Assert.False(game.IsActive(Popup + "/Police"));
        Assert.Equal(English(Arrival), game.Host.Driver.Text(Popup + "/Plain/Text"));

        // The first release moves the chain on and does not close the popup: the same popup then
        // changes from its plain to its police frame.
        Release(game);

        Assert.Equal(Grell, Open(game)?.Id);
        Assert.True(game.IsActive(Popup + "/Police"));
        Assert.False(game.IsActive(Popup + "/Plain"));
        Assert.Equal(English(Grell), game.Host.Driver.Text(Popup + "/Police/Text"));
        Assert.True(game.IsActive(Popup + "/Police/Figure"));

        Release(game);

        Assert.Null(Open(game));
        Assert.False(game.IsActive(Popup));
    }

    [Fact]
    public void The_tap_that_opens_a_reaction_does_not_close_it_the_next_release_does()
    {
        var game = OnScreen("Office.0001");

        // This tap has a release of its own, which must not dismiss the reaction it has just
        // opened.
        game.Host.Driver.TapCell(ShellGame.Screen, 21, 11);
        game.Frames(1);
        // One frame in, the popup is still fading; after a further 0.3 seconds it must be opaque,
        // compared to two decimals.
        Assert.True(game.Find(Popup).GetComponent<CanvasGroup>()!.Alpha < 1f);
        game.Seconds(0.3);

        Assert.Equal("reaction.office.landing.window", Open(game)?.Id);
        Assert.True(game.IsActive(Popup));
        Assert.Equal(1f, game.Find(Popup).GetComponent<CanvasGroup>()!.Alpha, 2);

        Release(game);

        Assert.Null(Open(game));
    }

    [Fact]
    public void A_stopped_system_ignores_releases_until_started_and_the_close_button_always_closes()
    {
        var game = OnScreen("Office.0001");
        var system = game.Get<IShowReactionSystem>();

        system.Show("reaction.office.landing.window");
        // Stopped after the reaction is shown: it stays open, and two releases in a row leave it
        // untouched.
        system.StopSystem();
        Release(game);
        Release(game);
        Assert.Equal("reaction.office.landing.window", Open(game)?.Id);

        // Once the system is started again, a single release is enough to close the reaction.
        system.StartSystem();
        Release(game);
        Assert.Null(Open(game));

        system.Show("reaction.office.fern");
        system.StopSystem();
        // The button works although the system is stopped, and within two frames of the close the
        // system is running again, as the last assert checks.
        game.Press(Popup + "/Close");
        game.Frames(2);
        Assert.Null(Open(game));
        Assert.False(system.IsStoped);
    }

    [Fact]
    public void A_custom_reaction_spawns_its_tree_localized_hides_its_text_first_and_destroys_the_copy_on_close()
    {
        var game = OnScreen("Office.0005");
        var reaction = Postcard(withText: true);

        game.Get<IShowReactionSystem>().Show(reaction);
        game.Frames(1);

        // The reference is taken while the reaction is open, because the end of the test has to
        // ask the copy itself whether it was destroyed.
        var copy = game.Find(Custom).GetComponent<CustomReactionView>()!.Spawned!;
        Assert.True(game.IsActive(Custom + "/OfficePostcard/Card"));
        Assert.Equal(English("reaction.office.postcard"), game.Host.Driver.Text(Custom + "/OfficePostcard/Caption"));
        // The spawned copy needs its font as well as its text, so the localizing has to reach
        // trees made at run time.
        Assert.NotNull(game.Find(Custom + "/OfficePostcard/Caption").GetComponent<Text>()!.Font);
        Assert.True(game.IsActive(Popup));
        // Two parts are pending, the text and the tree, and each costs one release: the first
        // hides the popup, the second closes the reaction.
        Assert.Equal(2, game.Get<IReactionViewPresenter>().PendingCount);

        Release(game);
        Assert.False(game.IsActive(Popup));
        Assert.True(game.IsActive(Custom));

        Release(game);
        Assert.Null(Open(game));
        Assert.False(game.IsActive(Custom));
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void A_reaction_replacing_another_is_dismissed_by_one_release()
    {
        var game = OnScreen("Office.0005");
        var system = game.Get<IShowReactionSystem>();

        system.Show(Postcard(withText: true));
        // Shown with no frame in between, so the replacing must not depend on the first reaction
        // having been drawn.
        system.Show("reaction.office.cases");
        game.Frames(1);

        // The postcard alone would leave two parts pending. Its parts are dropped with it, so only
        // the new text counts and one release closes everything.
        Assert.Equal(1, game.Get<IReactionViewPresenter>().PendingCount);
        Assert.False(game.IsActive(Custom));
        Assert.Equal(English("reaction.office.cases"), PopupView(game).Text);

        Release(game);

        Assert.Null(Open(game));
        Assert.False(game.IsActive(Popup));
    }

    [Fact]
    public void A_reaction_plays_its_opening_sound()
    {
        var game = OnScreen("Office.0001");
        // Counted beforehand, since the same sound may already have been played on the way to the
        // screen; only the difference of one belongs to the reaction.
        var before = game.Host.Audio.Played.Count(p => p == "Sounds/" + SoundType.LeverInsert);

        game.Get<IShowReactionSystem>().Show("reaction.office.fuses.inserted");

        Assert.Equal(before + 1, game.Host.Audio.Played.Count(p => p == "Sounds/" + SoundType.LeverInsert));
    }

    [Fact]
    public void A_release_on_the_arrival_text_over_the_down_arrow_only_moves_the_chain_on()
    {
        // A new game and not a stored one, so that the arrival chain runs as it does for a first
        // player.
        var game = new ShellGame();
        game.AcceptAndWait();
        const string down = "ScreensMenu/Overlays/SideButtons/Area/Bottom";
        Assert.True(game.IsActive(down));
        // Pins the point that the script below taps. If the layout moves the arrow, the test fails
        // here and not with a tap that hits something else.
        Assert.Equal(new Vector2(960, 74), game.Find(down).Rect.WorldCenter);
        // The arrow is active, but the raycast at its centre must find the popup or one of its
        // children on top.
        var onTop = game.Host.Scene.Raycast(game.Find(down).Rect.WorldCenter)!;
        Assert.StartsWith(Popup, onTop.Path, StringComparison.Ordinal);

        // the driver's press refuses a covered widget: the player's click lands at its centre
        game.Host.RunScript($$"""
            tap 960 74
            wait 1
            expect-active {{Popup}}/Police
            expect-contains {{Popup}}/Police/Text "Heart failure, Vale. Closed."
            tap 960 74
            wait 1
            expect-inactive {{Popup}}
            """);

        // Had a click gone through to the arrow, the player would have left this screen.
        Assert.Equal("Office.0001", game.CurrentScreen?.Id);
        Assert.Contains(Grell, game.Record.UsedReactions);
    }

    [Fact]
    public void A_release_on_a_reaction_text_with_an_item_in_hand_closes_it_and_uses_nothing()
    {
        var game = OnScreen("Office.0008");
        // The script selects the fuse in the inventory bar before it opens the text, so there is
        // an item in hand when the click lands on the text. Its last line checks that the fuse is
        // still selected afterwards.
        game.Host.RunScript($$"""
            picture {{ShellGame.Screen}}
            tap-cell 7 9
            wait 1
            press ScreensMenu/Hud/InventoryBar/List/Scroll/Grid/GROUP_item.office.fuse
            wait 1
            tap-cell 11 13
            wait 1
            expect-text {{Popup}}/Plain/Text "The street door. Above it, in iron, the year the house was built: 1911."
            # the middle of the text, where the player reads and clicks
            tap 1047 150
            wait 1
            expect-inactive {{Popup}}
            expect-active ScreensMenu/Hud/InventoryBar/List/Scroll/Grid/GROUP_item.office.fuse/Selected
            """);

        Assert.Null(Open(game));
        // This reaction would be marked as used if the click had also tried the fuse on what lies
        // beneath the text.
        Assert.DoesNotContain("reaction.office.fuse.wrong", game.Record.UsedReactions);
    }

    [Fact]
    public void While_a_reaction_is_open_the_screen_is_paused_and_a_side_button_press_keeps_the_player_there()
    {
        var game = OnScreen("Office.0001");
        var pause = game.Get<Vorlen.Logic.Interfaces.Systems.Screens.IScreenPauseSystem>();
        // The starting state is checked too, so the pause seen later must come from the open
        // reaction.
        Assert.False(pause.IsPaused);

        game.Get<IShowReactionSystem>().Show("reaction.office.fern");
        game.Frames(1);
        Assert.True(pause.IsPaused);

        // the press reaches the uncovered button; the release only dismisses the text
        game.Find("ScreensMenu/Overlays/SideButtons/Area/Bottom").GetComponent<Button>()!.OnClick.Invoke();
        // Gives a move to another screen a full second to happen; the player must still be in the
        // same place.
        game.Seconds(1);
        Assert.Equal("Office.0001", game.CurrentScreen?.Id);

        // The release, and not the button press before it, closes the reaction and ends the pause.
        Release(game);
        Assert.Null(Open(game));
        Assert.False(pause.IsPaused);
    }

    /// <summary>
    /// Built in code, so it is shown by passing the entity and not an id. CustomPrefab names the
    /// tree that appears under the custom overlay, and a null TextKey leaves the reaction without a
    /// text.
    /// </summary>
    private static ReactionEntity Postcard(bool withText) => new()
    {
        Id = "reaction.test.postcard",
        TextKey = withText ? "reaction.office.postcard" : null,
        UseCustomPrefab = true,
        CustomPrefab = "OfficePostcard",
    };
}
