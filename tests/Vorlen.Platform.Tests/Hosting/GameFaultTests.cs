/*
 * Makes game code throw at different points of the frame and checks that the fault is counted in
 * Driver.Faults, written to the error log, and leaves a game that still answers taps.
 * RethrowFaults chooses the path: when false the fault stays inside the game, and by default it
 * also reaches the calling test. MakeFault sets up one throw for a named source, while other tests
 * hang throwing callbacks on the loop themselves. The lost transition comes from a resource copy
 * altered by HostileResources and is played by a script.
 */
using System.Numerics;
using Vorlen.Headless;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Hosting;

/// <summary>A game rule that throws is caught at the frame boundary: logged with its stack, counted, and the game plays on.</summary>
public class GameFaultTests
{
    public const string Accept = "PrivacyPolicy/Panel/Accept";
    /// <summary>
    /// A text of its own, so the log lines of these faults can be picked out from others.
    /// </summary>
    private const string Message = "thrown by the test";

    /// <summary>Where a fault is made to happen, once; the frames after it run it.</summary>
    public static TheoryData<string> Sources() =>
    [
        "a tap handler", "a frame tick", "a fixed step", "a timer", "a posted action", "a next-frame action", "a widget's update", "a scene timer",
    ];

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_fault_is_logged_with_its_stack_counted_and_the_game_answers_the_next_tap(string source)
    {
        // With rethrowing on, the fault would leave Tap or Frames and end the test before the game
        // could go on.
        var game = HeadlessGame.Create(new HeadlessOptions { RethrowFaults = false });
        game.Driver.Frames(1);
        // Only the growth counts, since starting the game may have flushed already.
        var flushes = game.Store.FlushCount;

        MakeFault(game, source);
        // Ten frames are about 0.17 s, enough for the 0.05 s timers, the longest delay among the
        // sources.
        game.Driver.Frames(10);

        Assert.Equal(1, game.Driver.Faults.Count);
        Assert.Equal(Message, game.Driver.Faults.Last!.Message);
        var line = Assert.Single(game.Log.ErrorLines, l => l.Contains(Message, StringComparison.Ordinal));
        Assert.Contains(nameof(MakeFault), line, StringComparison.Ordinal); // the stack, down to where it was thrown
        Assert.True(game.Store.FlushCount > flushes, "what the store held unwritten is written after a fault");

        game.Driver.Press(Accept);
        game.Driver.Seconds(1);
        Assert.True(game.Driver.IsActive("ScreensMenu"), "the game answers the tap after the fault");
        // Still one: neither the tap nor the second of play after it raised another fault.
        Assert.Equal(1, game.Driver.Faults.Count);
    }

    [Fact]
    public void A_tick_failing_every_frame_stops_neither_the_other_ticks_nor_the_game_and_is_logged_whole_once()
    {
        var game = HeadlessGame.Create(new HeadlessOptions { RethrowFaults = false });
        var ticks = 0;
        // Registered before the counting tick, so the count shows that a failing tick does not cut
        // off those behind it.
        game.Loop.OnFrame(_ => throw new InvalidOperationException(Message));
        game.Loop.OnFrame(_ => ticks++);

        game.Driver.Frames(100);
        game.Driver.Press(Accept);
        game.Driver.Seconds(1);

        // The hundred frames plus the sixty of the last second; the press between them adds none.
        Assert.Equal(100 + 60, ticks);
        Assert.True(game.Driver.IsActive("ScreensMenu"));
        // Faults are counted each time, however few of them are logged.
        Assert.Equal(160, game.Driver.Faults.Count);
        var lines = game.Log.ErrorLines.Where(l => l.Contains(Message, StringComparison.Ordinal)).ToList();
        Assert.Contains("   at ", lines[0], StringComparison.Ordinal);
        // whole once, then one short line at the 2nd, 4th, ... 128th time
        Assert.Equal(8, lines.Count);
        Assert.All(lines.Skip(1), l => Assert.Contains("happened again", l, StringComparison.Ordinal));
    }

    [Fact]
    public void A_test_host_still_sees_the_fault_where_it_happens_after_it_is_logged_and_counted()
    {
        // Default options: the fault is logged and counted, then thrown on to the caller.
        var game = HeadlessGame.Create();
        game.Driver.Frames(1);

        var thrown = Assert.Throws<InvalidOperationException>(() => MakeFault(game, "a tap handler"));
        // After(0) does not throw here; the action runs in a later frame, so the exception comes
        // out of Frames.
        game.Loop.After(0, () => throw new InvalidOperationException(Message));
        Assert.Throws<InvalidOperationException>(() => game.Driver.Frames(2));

        Assert.Equal(Message, thrown.Message);
        // Both faults are counted although both were thrown on, so the counting comes before the
        // rethrow.
        Assert.Equal(2, game.Driver.Faults.Count);
        Assert.Equal(2, game.Log.ErrorLines.Count(l => l.Contains(Message, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_transition_to_a_missing_screen_propagates_out_of_the_button_click_and_the_player_plays_on()
    {
        // The game is loaded from this copy, so the copy has to last until the test ends.
        using var resources = HostileResources.WithFirstTransitionTo("Nowhere.0000");
        var game = HeadlessGame.Create(new HeadlessOptions { ResourcesDirectory = resources.Path, RethrowFaults = false });

        game.RunScript(LostTransitionScript);

        Assert.Equal(1, game.Driver.Faults.Count);
        // One log line must hold both the missing screen's name and the stack.
        Assert.Contains(game.Log.ErrorLines, l => l.Contains("Nowhere.0000", StringComparison.Ordinal) && l.Contains("   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_script_fails_on_a_fault_it_does_not_expect_and_on_an_expected_one_that_does_not_come()
    {
        var game = HeadlessGame.Create(new HeadlessOptions { RethrowFaults = false });
        game.Loop.AfterFrames(3, () => throw new InvalidOperationException(Message));

        var unexpected = Assert.Throws<ScriptFailedException>(() => game.RunScript("frames 2\nframes 2\nframes 2"));
        Assert.Equal(2, unexpected.Step.Line);
        Assert.Contains(Message, unexpected.Message, StringComparison.Ordinal);

        // The fault from the script before does not count here: this script has caught none of its
        // own.
        var missing = Assert.Throws<ScriptFailedException>(() => game.RunScript("frames 2\nexpect-fault InvalidOperationException"));
        Assert.Contains("caught no fault", missing.Message, StringComparison.Ordinal);

        // A fault of another type does not satisfy expect-fault, and the failure names the type
        // that came.
        game.Loop.NextFrame(() => throw new ArgumentException(Message));
        var other = Assert.Throws<ScriptFailedException>(() => game.RunScript("frames 2\nexpect-fault InvalidOperationException"));
        Assert.Contains("ArgumentException", other.Message, StringComparison.Ordinal);
    }

    /// <summary>From a new game to the first screen, a side button whose target is missing, and a tap the game still answers.</summary>
    public const string LostTransitionScript = """
        press PrivacyPolicy/Panel/Accept
        wait 1
        press ScreensMenu/Overlays/Reactions/Popup/Close
        wait 1
        press ScreensMenu/Overlays/Reactions/Popup/Close
        wait 1
        press ScreensMenu/Overlays/SideButtons/Area/Bottom
        expect-fault TransitionException
        wait 1
        expect-active ScreensMenu/Overlays/SideButtons/Area/Bottom
        picture ScreensMenu/ScreenContainer/Screen
        tap-cell 9 10
        wait 1
        expect-contains ScreensMenu/Overlays/Reactions/Popup/Plain/Text "My own door"
        """;

    /// <summary>
    /// Sets up the single fault that the source names. The tap handler throws at once, inside
    /// Driver.Tap; the others are only registered and throw in a later frame. Throw is nested here
    /// so that its stack frame carries the name MakeFault, which the log check looks for.
    /// </summary>
    private static void MakeFault(HeadlessGame game, string source)
    {
        // Ticks, fixed steps and updates come round again and again; without this flag they would
        // throw each time and the expected count of one would fail.
        var once = false;
        void Throw()
        {
            if (once)
                return;
            // Set before the throw, as nothing after it would run.
            once = true;
            throw new InvalidOperationException(Message);
        }

        switch (source)
        {
            case "a tap handler":
                var overlay = game.Scene.Root.AddChild("ThrowingOverlay");
                // Stretched over the root, so the tap at (10, 10) lands on it.
                overlay.Rect.Stretch();
                overlay.AddComponent(new ThrowingTapHandler(Throw));
                game.Driver.Tap(new Vector2(10, 10));
                break;
            case "a frame tick":
                game.Loop.OnFrame(_ => Throw());
                break;
            case "a fixed step":
                game.Loop.OnFixedStep(_ => Throw());
                break;
            case "a timer":
                game.Loop.After(0.05, Throw);
                break;
            case "a posted action":
                game.Loop.Post(Throw);
                break;
            case "a next-frame action":
                game.Loop.NextFrame(Throw);
                break;
            case "a widget's update":
                game.Scene.Root.AddChild("ThrowingWidget").AddComponent(new ThrowingUpdate(Throw));
                break;
            case "a scene timer":
                game.Scene.After(0.05f, Throw);
                break;
            default:
                // A name added to Sources without a case here fails at once instead of passing
                // with no fault made.
                throw new ArgumentOutOfRangeException(nameof(source), source, null);
        }
    }

    /// <summary>Over the whole screen, takes the first tap, lets the taps after it through, and throws.</summary>
    private sealed class ThrowingTapHandler(Action fault) : Component, IRaycastTarget, IPointerClickHandler
    {
        /// <summary>
        /// Lets hit testing find the node, which has no image of its own.
        /// </summary>
        public bool RaycastTarget => true;

        public void OnPointerClick(PointerEventData e)
        {
            // Hidden before the fault, because nothing after the throw would run and the overlay
            // would then take the later press on Accept.
            Node.SetActive(false);
            fault();
        }
    }

    private sealed class ThrowingUpdate(Action fault) : Component
    {
        protected override void Update(float dt) => fault();
    }
}
