/*
 * Plays the Director's computer in the real study: taps its cell on the desk, logs in, and opens
 * the mail, the calendar and the stick's icon. After each step the tests compare the active
 * screen, the clues held and the reaction that is open. A reaction has to be read before Settle is
 * called. The helpers start either at the login or, with the password clue already held, at the
 * desktop.
 */
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Ui;
using Vorlen.View.Riddles.Computer;
using Xunit;
using static Vorlen.Game.Tests.Riddles.StudyGame;

namespace Vorlen.Game.Tests.Riddles.Computer;

/// <summary>The Director's computer on his desk: the login, the desktop, his mail and his calendar.</summary>
public class DirectorComputerTests
{
    private const string Screen = Container + "/DirectorComputer/Monitor/Screen";

    [Fact]
    public void A_new_computer_opens_on_its_login_with_the_login_thought_and_a_wrong_password_is_wrong()
    {
        using var game = At(Desk);
        // Taps the cell itself and waits half a second, so that the thought can be read while it
        // is still open.
        game.Host.Driver.TapCell(ShellGame.Screen, 11, 11);
        game.Seconds(0.5);
        Assert.Equal("reaction.director.50", OpenReaction(game));
        Settle(game);
        Assert.Equal(["Login"], Shown(game));

        // A wrong password must leave everything as it was apart from the feedback: the login
        // stays and no clue is given.
        Log(game, "123456");
        Assert.Equal("Wrong", FeedbackState(game));
        Assert.Equal(["Login"], Shown(game));
        Assert.False(Holds(game, "clue.director.computer.password.completed"));
    }

    /// <summary>The login is compared as typed: blanks and other letters are not forgiven.</summary>
    [Theory]
    [InlineData("625341", true)]
    [InlineData(" 625341", false)]
    [InlineData("62534", false)]
    [InlineData("6253411", false)]
    public void The_sudokus_top_row_logs_in_to_the_desktop(string typed, bool right)
    {
        // The right digits are those of the sudoku's top row. A leading blank, a digit too few and
        // a digit too many are each refused.
        using var game = OpenComputer();
        Log(game, typed);
        Assert.Equal(right ? "Right" : "Wrong", FeedbackState(game));
        Assert.Equal([right ? "Desktop" : "Login"], Shown(game));
        Assert.Equal(right, Holds(game, "clue.director.computer.password.completed"));
    }

    [Fact]
    public void Once_past_the_login_the_computer_starts_on_its_desktop()
    {
        using var game = OpenComputer();
        Log(game, "625341");
        // The computer is closed and opened again within one game, so the desktop must come from
        // the clue the login gave and not from the earlier screen.
        game.Press(Container + "/Close");
        game.Seconds(1);

        game.Host.Driver.TapCell(ShellGame.Screen, 11, 11);
        game.Seconds(0.5);
        Assert.Null(OpenReaction(game)); // no login, no login thought
        Assert.Equal(["Desktop"], Shown(game));
    }

    [Fact]
    public void The_mail_hands_over_caras_e_mail_with_its_thought()
    {
        using var game = OpenDesktop();
        game.Press(Screen + "/Desktop/Mail");
        Assert.True(Holds(game, "clue.director.computer.email"));
        Assert.Equal("reaction.director.81", OpenReaction(game));
        Assert.Equal(["Mail"], Shown(game));
        Settle(game);
        game.Press(Screen + "/Mail/Back");
        Assert.Equal(["Desktop"], Shown(game));
    }

    /// <summary>The calendar: empty without Cara's stick in the tower, her Friday entry with it.</summary>
    [Theory]
    [InlineData(false, "Schedule", "reaction.director.51")]
    [InlineData(true, "ScheduleFull", "reaction.director.63")]
    public void The_calendar_shows_friday_evening_only_with_caras_stick(bool stick, string screen, string reaction)
    {
        // Holding the password clue from the start skips the login, so the calendar can be reached
        // at once.
        using var game = At(Desk, "clue.director.computer.password.completed");
        if (stick)
            PlugCarasStick(game);
        // Plugging in gives the placed clue and takes the stick from the player. The calendar
        // depends on the first, and both must be settled before the computer is opened.
        Assert.Equal(stick, Holds(game, "clue.director.usb.placed"));
        Assert.False(Holds(game, CarasStick)); // the stick stays in the port
        Open(game, 11, 11);
        game.Press(Screen + "/Desktop/Calendar");
        Assert.Equal([screen], Shown(game));
        Assert.Equal(reaction, OpenReaction(game));
    }

    [Fact]
    public void The_sticks_icon_follows_the_find_of_the_stick_while_the_desktop_is_open()
    {
        // Here the desktop is opened before the stick is found, the reverse of the calendar test,
        // so the icon has to change on a screen that is already showing.
        using var game = OpenDesktop();
        var usb = game.Find(Screen + "/Desktop/Usb");
        Assert.False(usb.GetComponent<Button>()!.Interactable);
        Assert.False(usb.GetComponent<AlexComputerSearchResultButton>()!.IsEnabled);

        AddCarasStick(game);
        // The placed clue is forced directly, because the player is at the open computer and does
        // not plug the stick in by hand.
        game.Get<IFindClueSystem>().ForceFindClue("clue.director.usb.placed");
        Settle(game);

        Assert.True(usb.GetComponent<Button>()!.Interactable);
        // The icon leads to the same full calendar and the same thought as the calendar button
        // does with the stick in place.
        game.Press(Screen + "/Desktop/Usb");
        Assert.Equal(["ScheduleFull"], Shown(game));
        Assert.Equal("reaction.director.63", OpenReaction(game));
    }

    private static ShellGame OpenComputer(params string[] clues)
    {
        var game = At(Desk, clues);
        Open(game, 11, 11);
        return game;
    }

    /// <summary>
    /// Adds the password clue in front of the given ones and checks the desktop at once, so a
    /// failed start is reported here and not at a later press.
    /// </summary>
    private static ShellGame OpenDesktop(params string[] clues)
    {
        var game = OpenComputer(["clue.director.computer.password.completed", .. clues]);
        Assert.Equal(["Desktop"], Shown(game));
        return game;
    }

    /// <summary>Types into the login field and confirms with Enter.</summary>
    private static void Log(ShellGame game, string typed)
    {
        game.Press(Screen + "/Login/Field");
        game.Host.Driver.Type(typed);
        game.Host.Driver.Key(UiKey.Enter);
        // Lets one frame run after Enter before the callers read the feedback and the screen.
        game.Frames(1);
    }

    /// <summary>
    /// Returns the active screens as a list, so comparing it with one name also proves that the
    /// others are closed.
    /// </summary>
    private static List<string> Shown(ShellGame game) =>
        game.Find(Screen).GetComponentsInChildren<AlexComputerScreen>(includeHidden: true)
            .Where(s => s.Node.ActiveInHierarchy).Select(s => s.ScreenType.ToString()).ToList();
}
