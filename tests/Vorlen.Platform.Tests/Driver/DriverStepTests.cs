/*
 * Runs driver scripts against the small scene of DriverFixture and checks what its widgets, clock
 * and dialogs received. Play parses a script and runs it to the end, after which a test reads the
 * probes' event lists, the click count or the driver's state. Malformed text throws
 * DriverScriptException while parsing, whereas a step that can't be carried out throws
 * ScriptFailedException while running. State stays in the fixture between calls of Play, so tests
 * that play several scripts depend on their order.
 */
using System.Numerics;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Driver;

/// <summary>The steps a player takes beyond a press: the wheel, the right button, held presses, drags along a path, the date, dialogs.</summary>
public class DriverStepTests
{
    private static void Play(DriverFixture fixture, string script) =>
        new ScriptRunner(DriverScript.Parse(script), fixture.Driver).RunToEnd();

    [Fact]
    public void Every_new_step_is_read_with_its_arguments()
    {
        var script = DriverScript.Parse("""
            scroll List -2.5
            scroll 10,20 3
            drag Source 960,200 Target
            pointer-down List
            pointer-move 300,150
            pointer-up
            pointer-up Target
            right-click 5,6
            restart
            language Russian
            date 2025-04-01
            date 2025-04-01 08:30
            date 2025-04-01 08:30:15
            date-advance 1d2h30m
            date-advance 45s
            answer "Not now"
            """);

        // Three points make a DragPathStep, while a drag with two is a plain DragStep. The
        // comparison only holds if the path step's equality looks at its points rather than at the
        // list reference. A date without a time means midnight, and 1d2h30m adds up to 26.5 hours.
        ScriptStep[] expected =
        [
            new ScrollStep(1, new DriverTarget("List", null), -2.5f),
            new ScrollStep(2, new DriverTarget(null, new Vector2(10, 20)), 3),
            new DragPathStep(3, [new DriverTarget("Source", null), new DriverTarget(null, new Vector2(960, 200)), new DriverTarget("Target", null)]),
            new PointerStep(4, PointerAction.Down, new DriverTarget("List", null)),
            new PointerStep(5, PointerAction.Move, new DriverTarget(null, new Vector2(300, 150))),
            new PointerStep(6, PointerAction.Up, null),
            new PointerStep(7, PointerAction.Up, new DriverTarget("Target", null)),
            new RightClickStep(8, new DriverTarget(null, new Vector2(5, 6))),
            new RestartStep(9),
            new LanguageStep(10, "Russian"),
            new SetDateStep(11, new DateTime(2025, 4, 1, 0, 0, 0, DateTimeKind.Local)),
            new SetDateStep(12, new DateTime(2025, 4, 1, 8, 30, 0, DateTimeKind.Local)),
            new SetDateStep(13, new DateTime(2025, 4, 1, 8, 30, 15, DateTimeKind.Local)),
            new AdvanceDateStep(14, new TimeSpan(1, 2, 30, 0)),
            new AdvanceDateStep(15, TimeSpan.FromSeconds(45)),
            new AnswerStep(16, "Not now"),
        ];
        Assert.Equal(expected, script.Steps.Select(s => s with { Written = "" }));
    }

    /// <summary>
    /// A span has to name its units from large to small, so 2h1d is refused although both parts are
    /// known. A sign or a unit such as w is refused as well, so date-advance can't move the date
    /// back.
    /// </summary>
    [Theory]
    [InlineData("scroll List", "scroll takes")]
    [InlineData("scroll List many", "notches must be a number")]
    [InlineData("drag Source", "drag takes FROM TO")]
    [InlineData("pointer-down", "pointer-down takes")]
    [InlineData("pointer-up A B", "pointer-up takes nothing")]
    [InlineData("restart now", "restart takes nothing")]
    [InlineData("date 2025-13-01", "date takes YYYY-MM-DD")]
    [InlineData("date 01.04.2025 8:30", "date takes YYYY-MM-DD")]
    [InlineData("date-advance 2h1d", "date-advance takes a span")]
    [InlineData("date-advance 1w", "date-advance takes a span")]
    [InlineData("date-advance -1d", "date-advance takes a span")]
    [InlineData("answer", "answer takes")]
    public void A_malformed_new_step_is_named_with_its_line(string line, string message)
    {
        var error = Assert.Throws<DriverScriptException>(() => DriverScript.Parse("frames 1\n" + line, "s.txt"));
        Assert.Equal(2, Assert.Single(error.Errors).Line);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void The_wheel_goes_to_the_widget_under_the_pointer_and_fails_where_nothing_takes_it()
    {
        var fixture = new DriverFixture();

        Play(fixture, "scroll List 2\nscroll 260,140 -1");

        // The first script line aims at the widget by name, the second at a point inside it.
        // Notches are multiplied by ScrollPerNotch and keep their sign, so 2 and -1 arrive as two
        // separate events.
        Assert.Equal([$"scroll {2 * Scene.ScrollPerNotch}", $"scroll {-Scene.ScrollPerNotch}"], fixture.List.Events.Where(e => e.StartsWith("scroll")));
        // Target has an image and a pointer probe but nothing that handles the wheel, so the step
        // must fail and name the widget instead of passing silently.
        var nothing = Assert.Throws<ScriptFailedException>(() => Play(fixture, "scroll Target 1"));
        Assert.Contains("takes the mouse wheel", nothing.Message);
        Assert.Contains("'Target'", nothing.Message);
    }

    [Fact]
    public void A_held_press_stays_down_through_its_wait_moves_and_lets_go_without_a_click()
    {
        var fixture = new DriverFixture();

        Play(fixture, """
            pointer-down List
            wait 0.5
            pointer-move 300,150
            pointer-move 1000,1000
            pointer-up
            """);

        var events = fixture.List.Events;
        // The probe writes the frame number after the event name, so "down 12" is cut after five
        // characters and "up 45" after three. Single also makes sure that the press went down and
        // came up exactly once.
        var down = long.Parse(events.Single(e => e.StartsWith("down"))[5..]);
        var up = long.Parse(events.Single(e => e.StartsWith("up"))[3..]);
        // Half a second of waiting has to take at least 30 frames with the press held, which is 60
        // frames a second.
        Assert.True(up - down >= 30, $"the press lasted {up - down} frames");
        Assert.Contains("move", events);
        Assert.DoesNotContain("click", events); // it was let go away from where it went down
        Assert.False(fixture.Scene.Pointer.Held);
        // Letting go with nothing held, and pressing while already held, are both errors of the
        // script. The first of these relies on the pointer having been released by the script
        // above.
        Assert.Contains("not down", Assert.Throws<ScriptFailedException>(() => Play(fixture, "pointer-up")).Message);
        Assert.Contains("already down", Assert.Throws<ScriptFailedException>(() => Play(fixture, "pointer-down List\npointer-down List")).Message);
    }

    [Fact]
    public void A_right_click_is_its_own_event_and_no_left_click()
    {
        var fixture = new DriverFixture();

        Play(fixture, "right-click List\nright-click MainMenu/StartButton");

        // These checks compare whole entries, so "right-click" does not count as a "click". The
        // start button's listener stays silent too.
        Assert.Contains("right-click", fixture.List.Events);
        Assert.DoesNotContain("click", fixture.List.Events);
        Assert.DoesNotContain(fixture.List.Events, e => e.StartsWith("down"));
        Assert.Equal(0, fixture.Clicks);
    }

    [Fact]
    public void A_key_step_goes_to_the_scenes_key_handlers_and_a_window_step_needs_a_window()
    {
        var fixture = new DriverFixture();
        var pressed = 0;
        fixture.Start.GetComponent<Button>()!.OnClick.AddListener(() => pressed++);
        // The shortcut turns the key into a click of the button on the same node. Digit4 belongs
        // to no shortcut here, which is no failure; it simply leaves the count at 1.
        fixture.Start.AddComponent<KeyShortcut>().Key = UiKey.Digit3;

        Play(fixture, "key Digit3\nkey Digit4");
        Assert.Equal(1, pressed);

        var failure = Assert.Throws<ScriptFailedException>(() => Play(fixture, "window full-screen"));
        Assert.Contains("this host has no window", failure.Message);
    }

    [Fact]
    public void A_drag_along_a_path_passes_through_every_point_and_drops_on_the_last()
    {
        var fixture = new DriverFixture();

        Play(fixture, "drag Source 960,200 Target");

        Assert.Equal("begin-drag", fixture.SourceProbe.Events[0]);
        Assert.Equal("end-drag", fixture.SourceProbe.Events[^1]);
        // Comparing the whole list shows that the target saw nothing but the drop, and that the
        // event names the dragged node.
        Assert.Equal(["drop Source"], fixture.TargetProbe.Events);
        Assert.Contains(new Vector2(960, 200), fixture.SourceProbe.DragPositions);
        // The path dips to 200 at its middle point and rises again, so no position may be lower;
        // the 0.01 allows for float rounding.
        Assert.All(fixture.SourceProbe.DragPositions, p => Assert.True(p.Y >= 200 - 0.01f, $"{p} is off the path"));
    }

    [Fact]
    public void The_device_date_is_set_and_moved_on()
    {
        var fixture = new DriverFixture();

        Play(fixture, "date 2025-04-01 08:30\ndate-advance 1d2h");

        // 08:30 on 1 April plus one day and two hours is 10:30 on 2 April. Exact equality works
        // because the fixture's clock only moves when told.
        Assert.Equal(new DateTime(2025, 4, 2, 10, 30, 0), fixture.DateTime.Now);
        Assert.Equal(fixture.DateTime.Now, fixture.Driver.Now);
    }

    [Fact]
    public void The_real_clock_is_shifted_by_an_offset_and_keeps_running()
    {
        var clock = new SystemLocalDateTime();
        var target = new DateTime(2031, 7, 1, 9, 0, 0, DateTimeKind.Local);

        clock.Set(target);
        // Real time passes between setting and reading the clock, so the difference may be
        // anything from zero to five seconds. Advancing by a day moves the offset, and the same
        // margin then applies to the following day.
        Assert.InRange(clock.Now - target, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        clock.Advance(TimeSpan.FromDays(1));
        Assert.InRange(clock.Now - target.AddDays(1), TimeSpan.Zero, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void A_stand_in_dialog_is_answered_by_name_covers_the_game_and_fails_clearly()
    {
        var fixture = new DriverFixture();
        var answers = new List<string>();
        var none = Assert.Throws<ScriptFailedException>(() => Play(fixture, "answer Buy"));
        Assert.Contains("no stand-in dialog is open", none.Message);

        // Both dialogs are requested at once, but one is open at a time: the first shown is
        // answered first and the second waits behind it.
        fixture.Host.Dialogs.Show("Hint pack", "Three hints for 0.99", ["Buy", "Not now"], answers.Add);
        fixture.Host.Dialogs.Show("Advert", "Watch for a hint?", ["Watch", "Close"], answers.Add);
        // A frame has to run before the press, so that the dialog is in the scene and covers the
        // button.
        fixture.Driver.Frames(1);
        Assert.Contains("covered by 'StandInDialog", Assert.Throws<DriverException>(() => fixture.Driver.Press("MainMenu/StartButton")).Message);
        // An answer that isn't offered fails the step but leaves the dialog open, so it can still
        // be answered properly below.
        var wrong = Assert.Throws<ScriptFailedException>(() => Play(fixture, "answer Maybe"));
        Assert.Contains("offers 'Buy', 'Not now', not 'Maybe'", wrong.Message);
        Assert.Equal("Hint pack", fixture.Driver.OpenDialog?.Title);

        Play(fixture, "answer \"Not now\"");
        Assert.Equal("Advert", fixture.Driver.OpenDialog?.Title); // the waiting one comes next
        fixture.Start.AddComponent<KeyShortcut>(); // an Escape of the game beneath: the dialog is asked first
        Play(fixture, "key Escape"); // Escape picks the last answer
        Assert.Null(fixture.Driver.OpenDialog);
        Assert.Equal(0, fixture.Clicks);
        Play(fixture, "press MainMenu/StartButton");

        // The chosen texts arrive in the order of the dialogs. Escape gave "Close", the last
        // answer of the advert, and the button beneath was clicked only by the press made after
        // both had gone.
        Assert.Equal(["Not now", "Close"], answers);
        Assert.Null(fixture.Driver.OpenDialog);
        Assert.Equal(1, fixture.Clicks);
        // Dismiss returns false when no dialog is open, which tells the caller that nothing was
        // closed.
        Assert.False(fixture.Host.Dialogs.Dismiss());
    }
}
