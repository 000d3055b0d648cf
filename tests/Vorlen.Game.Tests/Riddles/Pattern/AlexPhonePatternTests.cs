/*
 * Draws strokes over the nine dots of a pattern lock and checks the line, the lit dots, the
 * verdict and the phone's screen. OpenPhone reaches the lock with the drawer already opened, and
 * Draw sends the pointer down, across and up with a frame after each step. Dots are addressed by
 * number: Dot gives the pointer target, DotOf the component and Point its position as the line
 * stores it. The setup and record helpers not declared here come from the static import of
 * StudyGame.
 */
using System.Numerics;
using Vorlen.Game.Tests.Shell;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;
using Vorlen.View.Riddles.Pattern;
using Xunit;
using static Vorlen.Game.Tests.Riddles.StudyGame;

namespace Vorlen.Game.Tests.Riddles.Pattern;

/// <summary>The pattern lock of Alex's phone in the Director's drawer, drawn with the pointer.</summary>
public class AlexPhonePatternTests
{
    private const string Phone = Container + "/DirectorAlexPhone/Phone";
    private const string Pad = Phone + "/Locked/Pad";

    [Fact]
    public void The_line_runs_through_the_reached_dots_during_a_stroke_and_is_empty_after_it()
    {
        using var game = OpenPhone();
        var driver = game.Host.Driver;

        driver.PointerDown(Dot(1));
        game.Frames(1);
        // Pressing a dot already counts as reaching it, so the line starts with one point before
        // the pointer moves.
        Assert.Equal([Point(game, 1)], Line(game));
        Assert.True(DotOf(game, 1).Activated);

        // Both moves fall within one frame and both dots still join the line, so a fast stroke
        // loses none.
        driver.PointerMove(Dot(2));
        driver.PointerMove(Dot(5));
        game.Frames(1);
        Assert.Equal([Point(game, 1), Point(game, 2), Point(game, 5)], Line(game));
        Assert.True(game.IsActive(Pad + "/Dot5/Lit"));
        Assert.False(game.IsActive(Pad + "/Dot5/Idle"));

        driver.PointerUp();
        game.Frames(1);
        Assert.Empty(Line(game));
        // Releasing the pointer resets every dot as well as the line, whatever the verdict.
        Assert.All(Enumerable.Range(1, 9), n => Assert.False(DotOf(game, n).Activated));
        Assert.Equal("Wrong", FeedbackState(game));
    }

    /// <summary>Strokes through dots (0 = a point off every dot), and whether the lock opens.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 5, 7, 8, 9 }, true)]
    [InlineData(new[] { 1, 2, 3, 5, 7, 8, 9, 8 }, true)]      // back over a dot: it counts once
    [InlineData(new[] { 1, 2, 1, 2, 3, 5, 7, 8, 9 }, true)]
    [InlineData(new[] { 9, 8, 7, 5, 3, 2, 1 }, false)]        // the right dots in another order
    [InlineData(new[] { 1, 2, 3, 5, 7, 8 }, false)]
    [InlineData(new[] { 1, 2, 3, 5, 7, 8, 9, 6 }, false)]
    [InlineData(new[] { 1, 2, 3, 0 }, false)]                 // let go off the dots: judged all the same
    public void A_stroke_is_judged_when_the_pointer_goes_up(int[] stroke, bool opens)
    {
        using var game = OpenPhone();

        // A repeated dot keeps its first place: 1, 2, 1, 2, 3, 5, 7, 8, 9 reduces to 1, 2, 3, 5,
        // 7, 8, 9 and opens. A new dot at the end, such as 6, spoils the stroke.
        Draw(game, stroke);

        Assert.Equal(opens, game.Record.CompletedRiddles.Contains("riddle.director.alex_phone"));
        Assert.Equal(opens ? "Right" : "Wrong", FeedbackState(game));
        Assert.Equal(opens, game.IsActive(Phone + "/Unlocked"));
        Assert.Equal(!opens, game.IsActive(Phone + "/Locked"));
        Assert.Equal(opens, Holds(game, "clue.director.alex_phone.notes"));
        Assert.Empty(Line(game));
    }

    [Fact]
    public void A_wrong_stroke_leaves_the_lock_ready_for_the_next_and_an_unlocked_phone_opens_on_its_notes()
    {
        using var game = OpenPhone();
        Draw(game, [3, 2, 1]);
        // Drawn right after the refusal, with no wait between: nothing left from the first stroke
        // may get into this one.
        Draw(game, [1, 2, 3, 5, 7, 8, 9]);
        Assert.Contains("riddle.director.alex_phone", game.Record.CompletedRiddles);
        game.TakeRewards();
        game.CloseReactions();

        game.Press(Container + "/Close");
        game.Seconds(1);
        // The same cell is tapped again, and the completed riddle skips the lock.
        Open(game, 10, 0);
        Assert.True(game.IsActive(Phone + "/Unlocked"));
        Assert.False(game.IsActive(Phone + "/Locked"));
    }

    [Fact]
    public void The_smudge_on_the_glass_shows_the_stroke_before_the_player_draws_it()
    {
        using var game = At(Desk, "clue.director.drawer.opened");
        game.Host.Driver.TapCell(ShellGame.Screen, 10, 0);
        game.Seconds(0.5);
        Assert.Equal("reaction.director.phone.smudge", OpenReaction(game));
        var smudge = game.Find(Pad + "/Smudge").GetComponent<Polyline>()!.Points;
        // The smudge must pass through the dots in the opening order, so moving a dot or changing
        // the pattern means changing the smudge too.
        Assert.Equal(new[] { 1, 2, 3, 5, 7, 8, 9 }.Select(n => Point(game, n)), smudge);
    }

    private static ShellGame OpenPhone()
    {
        var game = At(Desk, "clue.director.drawer.opened");
        Open(game, 10, 0);
        Assert.True(game.IsActive(Pad));
        return game;
    }

    private static DriverTarget Dot(int n) => new(Pad + "/Dot" + n, null);

    /// <summary>Down on the first dot, through the others (0: the pad's empty corner), up at the last.</summary>
    private static void Draw(ShellGame game, int[] stroke)
    {
        var driver = game.Host.Driver;
        // Zero becomes a point in the lower right of the pad, converted from the pad's own
        // coordinates to the world. Inside Draw this local function hides the imported At.
        DriverTarget At(int n) => n == 0 ? new DriverTarget(null, game.Find(Pad).Rect.LocalToWorld(new Vector2(215, -215))) : Dot(n);
        // The stroke needs at least one entry, since the first is where the pointer goes down.
        driver.PointerDown(At(stroke[0]));
        game.Frames(1);
        foreach (var n in stroke.Skip(1))
        {
            driver.PointerMove(At(n));
            game.Frames(1);
        }
        // The pointer goes up where the last move left it, which may be off the dots.
        driver.PointerUp();
        game.Frames(1);
    }

    private static PhonePasswordConnectedButton DotOf(ShellGame game, int n) =>
        game.Find(Pad + "/Dot" + n).GetComponent<PhonePasswordConnectedButton>()!;

    /// <summary>
    /// Uses the position the dot itself reports, so the expected lines follow the layout instead of
    /// repeating its numbers.
    /// </summary>
    private static Vector2 Point(ShellGame game, int n) => DotOf(game, n).RelativePosition;

    private static List<Vector2> Line(ShellGame game) => game.Find(Pad + "/Line").GetComponent<Polyline>()!.Points;
}
