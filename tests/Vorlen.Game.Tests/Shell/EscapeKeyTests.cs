/*
 * Sends Escape to headless games with one or more things open, and checks that the top one goes
 * while what lies beneath stays. ShellGame, ClueWorld and StudyGame provide the starting points.
 * After a press time is run on, and the tests then read which nodes are active, which menu shows
 * and how many quit requests the device received. Several tests press again and again, so a later
 * step relies on the earlier presses having closed exactly one layer each.
 */
using Vorlen.Game.Tests.Clues;
using Vorlen.Game.Tests.Riddles;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.Presenter.Interfaces.Menu;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

/// <summary>Escape on the desktop: it closes what lies on top first, and quits only after asking on the main menu.</summary>
public class EscapeKeyTests
{
    private const string Quit = "QuitGame";
    private const string Reaction = "ScreensMenu/Overlays/Reactions/Popup";
    private const string Riddle = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container";
    private const string Description = "Popups/ItemDescription";
    private static readonly string[] Menus = ["MainMenu", "ScreensMenu", "CluesMenu", "SuspectsMenu"];

    /// <summary>
    /// Null when none of the four menus shows. SingleOrDefault throws when two are active, so each
    /// use also checks that menus do not overlap.
    /// </summary>
    private static string? CurrentMenu(ShellGame game) => Menus.SingleOrDefault(game.IsActive);

    /// <summary>
    /// Drops the result of Key, which tells whether something on screen took the press. Half a
    /// second lets a closing finish; callers pass more where a chained reaction has to open.
    /// </summary>
    private static void Escape(ShellGame game, double seconds = 0.5)
    {
        game.Host.Driver.Key(UiKey.Escape);
        game.Seconds(seconds);
    }

    [Fact]
    public void On_the_first_landing_escape_reads_the_reactions_as_releases_then_leaves_play_for_the_main_menu()
    {
        var game = new ShellGame();
        game.AcceptAndWait();
        Assert.True(game.IsActive(Reaction + "/Plain"));

        Escape(game, 1); // as a release: the arrival thought gives way to the chained police line
        Assert.True(game.IsActive(Reaction + "/Police"));
        Assert.Contains("Heart failure, Vale. Closed.", game.Host.Driver.Text(Reaction + "/Police/Text"));
        Assert.Equal("ScreensMenu", CurrentMenu(game));

        // This press ends the police line and must stop there, without also leaving play.
        Escape(game, 1);
        Assert.False(game.IsActive(Reaction));
        Assert.Equal("ScreensMenu", CurrentMenu(game));
        Assert.Equal("Office.0001", game.CurrentScreen?.Id); // no walk: the down arrow under the panel heard nothing

        // With no reaction left, the press now acts on the play screen itself. It leads to the
        // main menu without asking about quitting.
        Escape(game);
        Assert.Equal("MainMenu", CurrentMenu(game));
        Assert.False(game.IsActive(Quit));
        Assert.Equal(0, game.Host.Device.QuitRequests);
    }

    [Fact]
    public void Escape_closes_the_item_description_before_the_riddle_and_the_riddle_before_the_play_screen()
    {
        var world = new ClueWorld("Office.0004", storedClues: """{ "ClueId": "item.office.fuse_1", "Amount": 1 }""");
        var game = world.Game;
        game.CloseReactions(); // a tap on an open text stays on the text
        game.Host.Driver.TapCell(ShellGame.Screen, 14, 8); // the locker's keypad
        Assert.True(game.IsActive(Riddle));
        // Shown through its presenter while the riddle is open, which gives three layers to close
        // one at a time: the card, the riddle and the play screen.
        game.Get<IItemDescriptionPresenter>().Show(game.Get<IClueRepository>().GetClue("item.office.fuse_1"));
        game.Seconds(0.5);
        Assert.True(game.IsActive(Description));

        Escape(game);
        Assert.False(game.IsActive(Description));
        Assert.True(game.IsActive(Riddle));

        Escape(game);
        Assert.False(game.IsActive(Riddle));
        Assert.Equal("ScreensMenu", CurrentMenu(game));
        // Hiding the riddle is not enough: the container has to be emptied too, as other code
        // reads from it which riddle is open.
        Assert.Null(game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value);

        Escape(game);
        Assert.Equal("MainMenu", CurrentMenu(game));
    }

    [Theory]
    [InlineData(MenuViewConstants.CluesMenuView)]
    [InlineData(MenuViewConstants.SuspectsMenuView)]
    public void The_evidence_and_suspects_menus_go_back_to_play(int menu)
    {
        var world = new ClueWorld();
        // Opened through the menu manager, so the test does not depend on the buttons that lead
        // there.
        world.Get<IMenuManager>().OpenMenu(menu);
        world.Game.Seconds(0.5);

        Escape(world.Game);

        Assert.Equal("ScreensMenu", CurrentMenu(world.Game));
    }

    [Fact]
    public void On_the_main_menu_a_popup_closes_first_then_escape_asks_once_and_escape_again_or_quit_leaves()
    {
        var game = ShellGame.Returning();
        game.Get<IPopupPresenter>().OpenPopup(PopupType.Settings);
        // The press is spent on the popup and must not raise the question as well.
        Escape(game);
        Assert.False(game.IsActive("Popups/Settings"));
        Assert.False(game.IsActive(Quit));

        Escape(game);
        Assert.True(game.IsActive(Quit));
        Assert.Equal("Quit the game?", game.Host.Driver.Text(Quit + "/Panel/Title"));
        Assert.Equal(0, game.Host.Device.QuitRequests);

        game.Press(Quit + "/Panel/Stay");
        Assert.False(game.IsActive(Quit));
        Assert.Equal("MainMenu", CurrentMenu(game));
        Assert.Equal(0, game.Host.Device.QuitRequests);

        // Choosing to stay starts afresh: the first press asks again, and the second, made over
        // the open question, requests the quit.
        Escape(game);
        Escape(game);
        Assert.Equal(1, game.Host.Device.QuitRequests);

        game.Press(Quit + "/Panel/Quit"); // the headless game goes on after quitting: the question is still up
        Assert.Equal(2, game.Host.Device.QuitRequests);
    }

    [Fact]
    public void The_question_speaks_the_players_language_and_sits_over_the_privacy_notice_of_a_first_launch()
    {
        // The privacy notice is not accepted here, so it is still up when Escape is pressed.
        // Escape puts the question over it instead of closing it.
        var game = new ShellGame();
        game.Host.Driver.SetLanguage("Russian");
        Escape(game);

        Assert.True(game.IsActive(Quit));
        Assert.True(game.IsActive(ShellGame.Privacy));
        Assert.Equal("Выйти из игры?", game.Host.Driver.Text(Quit + "/Panel/Title"));
        Assert.Equal("Остаться", game.Host.Driver.Text(Quit + "/Panel/Stay/Label"));
        game.Press(Quit + "/Panel/Stay"); // pressable: nothing of the notice covers it
        Assert.True(game.IsActive(ShellGame.Privacy));
    }

    [Fact]
    public void An_escape_nothing_on_screen_takes_is_the_back_key_which_still_quits_at_once()
    {
        var game = ShellGame.Returning();
        game.Get<IMenuManager>().OpenMenu(7); // no menu answers: nothing is shown to close
        game.Seconds(0.5);

        // Sent directly and not through the Escape helper, which would drop the result and run
        // half a second. Here false is the point, and the frames after it are counted.
        Assert.False(game.Host.Driver.Key(UiKey.Escape));
        game.Host.Driver.Frames(1);
        Assert.Equal(1, game.Host.Device.QuitRequests);
        game.Host.Driver.Frames(2);
        Assert.Equal(1, game.Host.Device.QuitRequests); // one press, one frame of the back key
    }

    [Fact]
    public void Escape_takes_the_reward_then_closes_the_daily_gift_before_the_text_beneath_and_never_leaves_play_under_them()
    {
        var game = ShellGame.Arrive("Office.0003");
        game.Get<Vorlen.Logic.Interfaces.Systems.Clues.IFindClueSystem>().InitFindClue("clue.office.newspaper");
        game.Seconds(1);
        Assert.True(game.IsActive(ShellGame.RewardPopup));
        // Read while the reward is still waiting, so that a rise after the press shows Escape paid
        // it out.
        var money = game.Record.Money;

        Escape(game);
        Assert.False(game.IsActive(ShellGame.RewardPopup));
        Assert.True(game.Record.Money > money); // taken, as "Take it" takes it
        Assert.Equal("ScreensMenu", CurrentMenu(game));
        // The gift is closed only if it came up, and the checks below hold either way.
        if (game.IsActive(ShellGame.DailyPopup))
        {
            Escape(game);
            Assert.False(game.IsActive(ShellGame.DailyPopup));
        }

        Assert.Equal("ScreensMenu", CurrentMenu(game));
        Assert.NotNull(game.Get<IOpenedReactionContainer>().OpenedReaction.Value); // the find's text is still there to read
    }

    [Fact]
    public void Escape_closes_a_text_hint_and_the_hint_list_before_it_leaves_play()
    {
        // The arrival reactions are recorded as used and today's gift as taken, so that only the
        // hint windows stand between Escape and the play screen.
        var game = new ShellGame(new Vorlen.Headless.HeadlessOptions
        {
            StoredRecord = $$"""
                { "GameStarted": true, "LastOpenedScreen": "Office.0001", "Money": 100, {{ShellGame.GiftTakenToday}},
                  "UsedReactions": ["reaction.office.arrival", "reaction.office.arrival.grell"] }
                """,
        });
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        game.CloseReactions();

        game.Press("ScreensMenu/Overlays/Hints/Buttons/Hint");
        game.Seconds(0.5);
        Assert.True(game.IsActive("ScreensMenu/Overlays/Hints/Popup"));
        Escape(game);
        Assert.False(game.IsActive("ScreensMenu/Overlays/Hints/Popup"));
        Assert.Equal("ScreensMenu", CurrentMenu(game));

        // Opened after the hint has closed, so each window is tested alone on top of the play
        // screen.
        game.Press("ScreensMenu/Overlays/Hints/Buttons/List");
        game.Seconds(0.5);
        Assert.True(game.IsActive("ScreensMenu/Overlays/Hints/List"));
        Escape(game);
        Assert.False(game.IsActive("ScreensMenu/Overlays/Hints/List"));
        Assert.Equal("ScreensMenu", CurrentMenu(game));

        // Nothing lies over the play screen any more, so this press leaves it.
        Escape(game);
        Assert.Equal("MainMenu", CurrentMenu(game));
    }

    [Fact]
    public void A_focused_text_field_ends_its_edit_with_escape_and_the_same_press_reaches_the_menu()
    {
        var game = ShellGame.Returning();
        // A bare field placed at the scene root, so the test concerns a text field's own handling
        // of Escape and not that of a riddle around it.
        var field = game.Host.Scene.Instantiate(
            new LayoutDocument("Tests/Field", """{ "name": "Field", "components": [ { "type": "Image" }, { "type": "TextInput" } ] }"""),
            game.Host.Scene.Root).GetComponent<TextInput>()!;
        var ended = new List<string>();
        // Collects the text at each end of an edit. The comparison with a single "ab" below
        // demands one call, with the typed text intact.
        field.OnEndEdit.AddListener(ended.Add);
        game.Host.Scene.SetFocus(field);
        game.Host.Driver.Type("ab");

        Escape(game);
        Assert.Null(game.Host.Scene.Focused);
        Assert.Equal(["ab"], ended);
        // The field does not use up the press: the same Escape goes on to the main menu and raises
        // the question.
        Assert.True(game.IsActive(Quit));
        Assert.Equal(0, game.Host.Device.QuitRequests);
    }

    /// <summary>
    /// A riddle whose field has the keyboard closes with one Escape; a half-typed entry goes the way
    /// the riddle treats it on closing: the sudoku keeps every square's entry, the safe and the
    /// computer's login forget theirs.
    /// </summary>
    [Theory]
    [InlineData(StudyGame.Study, 18, 3, "DirectorSudoku/Panel/Grid/Cell0", "1", "1")]
    [InlineData(StudyGame.Desk, 20, 3, "DirectorSafe/Panel/Wheels/Field", "roo", "")]
    [InlineData(StudyGame.Desk, 11, 11, "DirectorComputer/Monitor/Screen/Login/Field", "625", "")]
    public void One_escape_closes_a_riddle_while_its_field_has_the_keyboard(
        string screen, int column, int row, string field, string typed, string kept)
    {
        using var game = StudyGame.At(screen);
        StudyGame.Open(game, column, row);
        var input = StudyGame.Field(game, Riddle + "/" + field);
        // A field may take the keyboard as its riddle opens; pressing it only when it has not
        // gives the cases the same start.
        if (!input.IsFocused)
            game.Press(Riddle + "/" + field);
        game.Host.Driver.Type(typed);
        // Typing must not have moved the focus, or the Escape below would not meet a focused
        // field.
        Assert.Same(input, game.Host.Scene.Focused);

        Escape(game);

        Assert.False(game.IsActive(Riddle));
        Assert.Null(game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value);
        Assert.Null(game.Host.Scene.Focused);
        Assert.Equal("ScreensMenu", CurrentMenu(game)); // the same press did not go on to the play screen
        // What the riddle kept shows only on opening it again. The sudoku's "1" is still there,
        // while the safe's "roo" and the login's "625" have given way to an empty field.
        StudyGame.Open(game, column, row);
        Assert.Equal(kept, StudyGame.Field(game, Riddle + "/" + field).Value);
    }

    [Fact]
    public void The_login_thought_over_the_directors_computer_closes_first_and_the_next_escape_closes_the_computer()
    {
        using var game = StudyGame.At(StudyGame.Desk);
        // Tapped directly and without StudyGame.Open, and the thought is then expected to be open
        // over the login.
        game.Host.Driver.TapCell(ShellGame.Screen, 11, 11);
        game.Seconds(0.5);
        Assert.Equal("reaction.director.50", StudyGame.OpenReaction(game));
        Assert.IsType<TextInput>(game.Host.Scene.Focused); // the login field has the keyboard under the thought

        // One press closes the thought and takes the keyboard from the login field, but leaves the
        // computer open.
        Escape(game);
        Assert.Null(StudyGame.OpenReaction(game));
        Assert.True(game.IsActive(Riddle));
        Assert.Null(game.Host.Scene.Focused);

        // With no thought and no focused field left, the press reaches the riddle and stops there,
        // so play stays on screen.
        Escape(game);
        Assert.False(game.IsActive(Riddle));
        Assert.Equal("ScreensMenu", CurrentMenu(game));
    }
}
