/*
 * Plays driver scripts through ScriptRunner on a DriverFixture and checks their frame timing and
 * their failure messages. Timing plays one script either with RunToEnd or by handing over frames
 * one at a time, and returns distances in frames that can be compared. The failure test puts a
 * single step before a press, so the click count tells whether the script went on after it.
 */
using Vorlen.Platform.Driver;
using Xunit;

namespace Vorlen.Platform.Tests.Driver;

public class ScriptRunnerTests
{
    private const string Script = """
        press MainMenu/StartButton
        frames 3
        wait 0.1
        expect-active MainMenu
        expect-text MainMenu/StartButton "Start"
        screenshot started
        press MainMenu/StartButton
        """;

    /// <summary>Frames between the first press, the screenshot and the second press.</summary>
    private static (long ToShot, long ToSecondPress, List<string> Shots) Timing(bool windowed)
    {
        var fixture = new DriverFixture();
        var presses = new List<long>();
        var shots = new List<string>();
        long shotFrame = -1;
        // Notes the frame number at the moment of the click, the same clock the screenshot
        // callback reads.
        fixture.StartButton.OnClick.AddListener(() => presses.Add(fixture.Loop.FrameNumber));
        var runner = new ScriptRunner(DriverScript.Parse(Script), fixture.Driver, name =>
        {
            shots.Add(name);
            shotFrame = fixture.Loop.FrameNumber;
        });

        // The limit of 1000 frames turns a runner that never finishes into a failed assertion
        // instead of an endless loop.
        if (windowed)
        {
            // The window runs its frames and hands each to the runner.
            for (var frames = 0; !runner.Finished && frames < 1000; frames++)
            {
                fixture.Driver.Frames(1);
                runner.OnFrame(fixture.Driver.FrameSeconds);
            }
        }
        else
        {
            runner.RunToEnd();
        }

        Assert.True(runner.Finished);
        Assert.Equal(2, presses.Count);
        // Distances are returned because the first press need not fall on the same frame number in
        // both ways of playing.
        return (shotFrame - presses[0], presses[1] - presses[0], shots);
    }

    [Fact]
    public void The_window_and_the_headless_host_play_a_script_with_the_same_frames()
    {
        var headless = Timing(windowed: false);
        var windowed = Timing(windowed: true);

        // press, 1 frame; frames 3; wait 0.1 s = 6 frames; two expectations, 1 frame each.
        Assert.Equal(1 + 3 + 6 + 1 + 1, headless.ToShot);
        // The second press follows the screenshot, so its distance also shows that taking one
        // costs the same frames in both ways.
        Assert.Equal((headless.ToShot, headless.ToSecondPress), (windowed.ToShot, windowed.ToSecondPress));
        Assert.Equal(["started"], headless.Shots);
        Assert.Equal(["started"], windowed.Shots);
    }

    [Theory]
    [InlineData("expect-text MainMenu/StartButton \"Begin\"", "expected 'MainMenu/StartButton' to show \"Begin\", but it shows \"Start\"")]
    [InlineData("expect-contains MainMenu/StartButton \"tar\"", null)]
    [InlineData("expect-active Popup", "expected 'Popup' to be shown, but it is hidden")]
    [InlineData("expect-inactive Popup", null)]
    [InlineData("expect-inactive Nowhere", "there is no widget at 'Nowhere'")]
    [InlineData("press Popup", "cannot press 'Popup': it is not shown")]
    [InlineData("tap-cell 1 1", "no picture widget is set for tapping cells")]
    [InlineData("picture Nowhere", "there is no widget at 'Nowhere'")]
    public void A_failed_step_stops_the_script_naming_its_line(string step, string? reason)
    {
        var fixture = new DriverFixture();
        var runner = new ScriptRunner(DriverScript.Parse("frames 1\n" + step + "\npress MainMenu/StartButton\n", "walk.txt"), fixture.Driver);

        if (reason is null)
        {
            runner.RunToEnd();
            Assert.Equal(1, fixture.Clicks);
            return;
        }

        var failure = Assert.Throws<ScriptFailedException>(runner.RunToEnd);
        Assert.Equal($"walk.txt:2: {step}: {reason}", failure.Message);
        Assert.Equal(2, failure.Step.Line);
        Assert.Equal(0, fixture.Clicks);
    }
}
