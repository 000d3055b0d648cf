/*
 * Checks how the text of a driver script becomes a list of steps, and how bad lines are reported.
 * The tests only call DriverScript.Parse and need no scene or host. Good text is compared step by
 * step with expected records, while bad text must throw one DriverScriptException that carries an
 * error with a line number for each bad line.
 */
using System.Numerics;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Driver;

public class DriverScriptTests
{
    [Fact]
    public void Every_step_kind_is_read_with_its_line()
    {
        const string text = """
            # the first minutes of the case
            press MainMenu/StartButton

            tap 12.5 -3
            picture Screen/Picture
            tap-cell 5 7
            tap-cell 23 15 "Riddle View/Board"
            type Quillfern 1907
            type "  spaced  "
            key enter
            drag Clues/Item0 300,400.5
            wait 0.5
            frames 10
            expect-active ScreensMenu
            expect-inactive MainMenu
            expect-text Popup/Title "The \"Lock\" \\ opens"
            expect-contains Popup/Body Lock
            screenshot after-start.1
            key Digit7
            window full-screen
            window windowed
            window 1600x900
            """;

        var script = DriverScript.Parse(text, "walk.txt");

        // Optional parts are null when the script leaves them out: a tap-cell without a path, or a
        // window size that says nothing about full screen. A drag end is either a path or a point,
        // with the other one null.
        ScriptStep[] expected =
        [
            new PressStep(2, "MainMenu/StartButton"),
            new TapStep(4, new Vector2(12.5f, -3)),
            new PictureStep(5, "Screen/Picture"),
            new TapCellStep(6, 5, 7, null),
            new TapCellStep(7, 23, 15, "Riddle View/Board"),
            new TypeStep(8, "Quillfern 1907"),
            new TypeStep(9, "  spaced  "),
            new KeyStep(10, UiKey.Enter),
            new DragStep(11, new DriverTarget("Clues/Item0", null), new DriverTarget(null, new Vector2(300, 400.5f))),
            new WaitStep(12, 0.5),
            new FramesStep(13, 10),
            new ExpectActiveStep(14, "ScreensMenu", true),
            new ExpectActiveStep(15, "MainMenu", false),
            new ExpectTextStep(16, "Popup/Title", "The \"Lock\" \\ opens", false),
            new ExpectTextStep(17, "Popup/Body", "Lock", true),
            new ScreenshotStep(18, "after-start.1"),
            new KeyStep(19, UiKey.Digit7),
            new WindowStep(20, true, 0, 0),
            new WindowStep(21, false, 0, 0),
            new WindowStep(22, null, 1600, 900),
        ];
        // Written holds the source text of a step, which the expected records don't give. It is
        // blanked here so that the line number and arguments decide, and checked on its own below.
        Assert.Equal(expected, script.Steps.Select(s => s with { Written = "" }));
        Assert.Equal("press MainMenu/StartButton", script.Steps[0].Written);
    }

    /// <summary>
    /// The cases sit at the edges of what is accepted: column 24 is one past the last, and row -1
    /// one before the first. NaN is refused although a float can hold it, and a digit key must be
    /// named like Digit7, not 3.
    /// </summary>
    [Theory]
    [InlineData("presss MainMenu/Start", "unknown step 'presss'")]
    [InlineData("press", "press takes a widget path")]
    [InlineData("press A B", "press takes a widget path")]
    [InlineData("tap 1", "tap takes X Y")]
    [InlineData("tap x 2", "X must be a number, not 'x'")]
    [InlineData("tap NaN 2", "X must be a number, not 'NaN'")]
    [InlineData("tap-cell 24 0", "the column must be a whole number from 0 to 23, not '24'")]
    [InlineData("tap-cell 0 -1", "the row must be a whole number from 0 to 15, not '-1'")]
    [InlineData("type", "type takes the text to type")]
    [InlineData("key Space", "unknown key 'Space'")]
    [InlineData("key 3", "unknown key '3'")]
    [InlineData("wait -1", "wait takes 0 to 3600 seconds, not -1")]
    [InlineData("frames 0", "frames takes a whole number from 1 to 1000000, not '0'")]
    [InlineData("frames 2.5", "frames takes a whole number from 1 to 1000000, not '2.5'")]
    [InlineData("expect-text Title", "expect-text takes a widget path and the text")]
    [InlineData("expect-text Title \"open", "a quoted text is not closed")]
    [InlineData("expect-text Title \"a\"b", "a quoted text must be followed by a space")]
    [InlineData("screenshot ../../etc/out", "screenshot names use letters")]
    [InlineData("screenshot /tmp/x", "screenshot names use letters")]
    [InlineData("window big", "window takes full-screen, windowed or WxH, not 'big'")]
    [InlineData("window 0x540", "window takes full-screen, windowed or WxH, not '0x540'")]
    public void A_malformed_line_is_reported_with_its_number(string line, string message)
    {
        // A good line and a blank one come first, so the tested line is number 3 and a parser that
        // skipped blank lines in its count would be caught.
        var error = Assert.Throws<DriverScriptException>(() => DriverScript.Parse("frames 1\n\n" + line + "\n", "walk.txt"));

        var only = Assert.Single(error.Errors);
        Assert.Equal(3, only.Line);
        Assert.StartsWith(message, only.Message);
        Assert.StartsWith("walk.txt:3: " + message, error.Message);
    }

    [Fact]
    public void Every_bad_line_is_reported_at_once()
    {
        var error = Assert.Throws<DriverScriptException>(() =>
            DriverScript.Parse("press A\r\nfly away\r\n# fine\r\nwait soon\r\nframes 2\r\n"));

        Assert.Equal([2, 4], error.Errors.Select(e => e.Line));
    }
}
