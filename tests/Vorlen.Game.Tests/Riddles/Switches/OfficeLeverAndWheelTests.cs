/*
 * Plays two riddles through simulated input and reads the result from the scene and the game
 * record. Each test starts with OpenLevers or OpenWheels, which force the clue that makes the
 * riddle reachable, tap its cell and check that the expected riddle opened. Throw, DragWheel and
 * Turn then act as the player, while Lamps, Down, Flags, Wheel and Code read back what is shown.
 * Wheels need about 0.3 seconds of game time to settle, so most checks on position or completion
 * come after that wait.
 */
using System.Numerics;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;
using Vorlen.View.Riddles.Wheels;
using Xunit;

namespace Vorlen.Game.Tests.Riddles.Switches;

/// <summary>The fuse box levers on the landing and the wheel box in the steel locker, played in the real game.</summary>
public class OfficeLeverAndWheelTests
{
    private const string Overlay = "ScreensMenu/Overlays/Riddles/RiddleContainer";
    private const string Container = Overlay + "/Container";
    private const string Levers = Container + "/OfficeThumblers/Panel/Levers";
    private const string Wheels = Container + "/OfficeLockerBox/Panel/Wheels";
    /// <summary>
    /// Canvas distance between neighbouring numbers on a wheel. Number n is centred when the
    /// wheel's content sits at 90 * n, so 7 rests at 630; drags, SetWheel and AssertCentred all
    /// depend on this value.
    /// </summary>
    private const float EntryPitch = 90;

    // ---------------------------------------------------------------- the levers

    [Fact]
    public void Levers_in_the_notes_order_light_the_lamps_in_turn_and_switch_the_power_on()
    {
        var game = OpenLevers();
        // Counts afresh on each call, because the list of played sounds keeps growing during the
        // test.
        var toggles = () => game.Host.Audio.Played.Count(p => p.EndsWith("SwitchMetalToggle"));

        Throw(game, 3);
        Assert.Equal(1, toggles());
        // Lamps count right throws from the left and do not belong to the lever thrown: lever 3
        // lights lamp 0, while the Down check below shows lever 3 itself moved.
        Assert.Equal([true, false, false, false, false], Lamps(game));
        Assert.Equal([false, false, false, true, false], Down(game));
        // the pilot flags of every lever but the next one flip
        Assert.Equal([true, false, true, true, true], Flags(game));

        Throw(game, 1);
        Throw(game, 4);
        Assert.Equal([true, true, true, false, false], Lamps(game));
        Assert.Equal([false, true, false, true, true], Down(game));
        // Three right throws are not enough; lever 2 is still due, which completes the order 3, 1,
        // 4, 2.
        Assert.DoesNotContain("riddle.office.thumblers", game.Record.CompletedRiddles);

        Throw(game, 2);
        Assert.Equal(4, toggles());
        Assert.Contains("riddle.office.thumblers", game.Record.CompletedRiddles);
        Assert.Contains(game.Record.Clues, c => c.ClueId == "clue.office.power.on");
        Assert.Contains(game.Host.Audio.Played, p => p.EndsWith("RiddleCompleted"));
        Assert.Equal("Right", Feedback(game));
        Assert.False(game.IsActive(Container));
    }

    /// <summary>Wrong levers at every point of the order, the red main lever included.</summary>
    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 3, 3 })]
    [InlineData(new[] { 3, 1, 2 })]
    [InlineData(new[] { 3, 1, 4, 4 })]
    public void A_lever_out_of_order_plays_wrong_and_everything_starts_again(int[] levers)
    {
        // Each row ends on its first wrong throw, since the right order is 3, 1, 4, 2. In 3, 1, 2
        // the last throw comes where 4 was due, and in 3, 3 a lever already down is thrown again.
        var game = OpenLevers();

        foreach (var lever in levers)
            Throw(game, lever);

        Assert.Equal("Wrong", Feedback(game));
        Assert.All(Lamps(game), Assert.False);
        Assert.All(Down(game), Assert.False);
        Assert.All(Flags(game), Assert.False);
        Assert.DoesNotContain("riddle.office.thumblers", game.Record.CompletedRiddles);

        // the order is judged from its first lever again
        foreach (var lever in new[] { 3, 1, 4, 2 })
            Throw(game, lever);
        Assert.Contains("riddle.office.thumblers", game.Record.CompletedRiddles);
    }

    /// <summary>
    /// Closing the riddle drops its progress. Two right throws are made first, so lamps or levers
    /// that survived the closing would show up after the second tap on the same cell.
    /// </summary>
    [Fact]
    public void Reopened_levers_start_from_scratch()
    {
        var game = OpenLevers();
        Throw(game, 3);
        Throw(game, 1);
        game.Press(Container + "/Close");
        game.Seconds(0.5);

        game.Host.Driver.TapCell(ShellGame.Screen, 15, 9);
        Assert.All(Lamps(game), Assert.False);
        Assert.All(Down(game), Assert.False);
        foreach (var lever in new[] { 3, 1, 4, 2 })
            Throw(game, lever);
        Assert.Contains("riddle.office.thumblers", game.Record.CompletedRiddles);
    }

    // ---------------------------------------------------------------- the wheels

    [Fact]
    public void A_dragged_wheel_settles_on_the_nearest_number_and_the_keys_step_it_between_zero_and_nine()
    {
        // The wheels start at 3916, and the expected numbers below are all counted from there.
        var game = OpenWheels();
        Assert.Equal("3916", Code(game));

        // up by 1.4 entries: the next number but one is nearer than the next
        DragWheel(game, 0, 1.4f * EntryPitch);
        // The pointer travels 126 units plus the 12 of lead-in, 138 in all, which is just over one
        // and a half pitches (135), so 3 becomes 5. The number is already final on release, but
        // the content needs the following wait to reach its centre.
        Assert.Equal("5", Wheel(game, 0).CurrentNumber);
        game.Seconds(0.3);
        AssertCentred(game, 0);

        DragWheel(game, 0, -0.6f * EntryPitch);
        Assert.Equal("4", Wheel(game, 0).CurrentNumber);
        game.Seconds(0.3);
        AssertCentred(game, 0);

        // a long drag stops at the end of the wheel
        DragWheel(game, 2, -8 * EntryPitch);
        game.Seconds(0.3);
        Assert.Equal("0", Wheel(game, 2).CurrentNumber);
        AssertCentred(game, 2);

        // Wheel 2 is at 0 here, so a further step down must leave it there and not wrap round to
        // 9.
        game.Press(Wheels + "/Column2/Down");
        game.Seconds(0.3);
        Assert.Equal("0", Wheel(game, 2).CurrentNumber);
        game.Press(Wheels + "/Column2/Up");
        game.Press(Wheels + "/Column2/Up"); // pressed again while still turning: two steps
        game.Seconds(0.3);
        Assert.Equal("2", Wheel(game, 2).CurrentNumber);
        AssertCentred(game, 2);

        // the mouse wheel turns it one number a notch
        var wheel = game.Find(Wheels + "/Column1/Wheel").Rect.WorldCenter;
        // A negative notch lowers the number, so two of them take wheel 1 from 9 to 7.
        game.Host.Driver.Scene.Scroll(wheel, -1);
        game.Seconds(0.3);
        game.Host.Driver.Scene.Scroll(wheel, -1);
        game.Seconds(0.3);
        Assert.Equal("7", Wheel(game, 1).CurrentNumber);
        AssertCentred(game, 1);
        Assert.Equal("4726", Code(game));
        Assert.DoesNotContain("riddle.office.locker.box", game.Record.CompletedRiddles);
    }

    [Fact]
    public void The_right_time_on_the_wheels_opens_the_box_and_gives_the_notebook()
    {
        var game = OpenWheels();

        // From 3916 these turns give 0727, two above the answer 0725 on the last wheel. The next
        // turn makes 0726, so that a single press remains to complete the time.
        Turn(game, 0, -3);
        Turn(game, 1, -2);
        Turn(game, 2, +1);
        Turn(game, 3, +1);
        Assert.Equal("0727", Code(game));
        Turn(game, 3, -1);
        Assert.DoesNotContain("riddle.office.locker.box", game.Record.CompletedRiddles);

        // the step that makes the time right opens it once the wheel has settled
        game.Press(Wheels + "/Column3/Down");
        Assert.DoesNotContain("riddle.office.locker.box", game.Record.CompletedRiddles);
        game.Seconds(0.3);
        Assert.Contains("riddle.office.locker.box", game.Record.CompletedRiddles);
        Assert.Contains(game.Record.Clues, c => c.ClueId == "item.office.notebook");
        Assert.Contains(game.Host.Audio.Played, p => p.EndsWith("RiddleCompleted"));
        Assert.False(game.IsActive(Container));
    }

    /// <summary>
    /// Completion is judged when a gesture ends, even if no number changed. The wheels are put on
    /// 0725 directly, and only the small drag afterwards opens the box.
    /// </summary>
    [Fact]
    public void A_drag_that_leaves_the_right_time_as_it_was_still_opens_the_box()
    {
        var game = OpenWheels();
        // set the wheels without a gesture: nothing is checked yet
        SetWheel(game, 0, 0);
        SetWheel(game, 1, 7);
        SetWheel(game, 2, 2);
        SetWheel(game, 3, 5);
        // Lets the views take up the new positions before Code reads their numbers.
        game.Frames(2);
        Assert.Equal("0725", Code(game));
        Assert.DoesNotContain("riddle.office.locker.box", game.Record.CompletedRiddles);

        // The pointer covers 27 + 12 = 39 units, less than half a pitch (45), so the wheel falls
        // back to 7.
        DragWheel(game, 1, 0.3f * EntryPitch);
        Assert.Contains("riddle.office.locker.box", game.Record.CompletedRiddles);
    }

    [Fact]
    public void The_arrow_keys_turn_the_selected_wheel_left_and_right_select_its_neighbour_and_a_touched_wheel_is_selected()
    {
        var game = OpenWheels();
        Assert.Equal("3916", Code(game));
        Assert.All(Enumerable.Range(0, 4), i => Assert.False(game.IsActive($"{Wheels}/Column{i}/Selected"))); // no mark for the mouse player

        void Keys(params UiKey[] keys)
        {
            foreach (var key in keys)
            {
                // The key must be reported as handled even when it changes nothing, as with Left
                // on the first wheel. The wait lets each turn finish before the next key.
                Assert.True(game.Host.Driver.Key(key));
                game.Seconds(0.3);
            }
        }

        Keys(UiKey.Left, UiKey.Down, UiKey.Down, UiKey.Down); // the first wheel until another is chosen; left stops at the end
        Assert.Equal("0916", Code(game));
        Assert.True(game.IsActive($"{Wheels}/Column0/Selected"));

        Keys(UiKey.Right, UiKey.Down, UiKey.Down);
        Assert.Equal("0716", Code(game));
        Assert.True(game.IsActive($"{Wheels}/Column1/Selected"));
        Assert.False(game.IsActive($"{Wheels}/Column0/Selected"));

        // the wheel the pointer touched is the one the keys turn
        game.Press(Wheels + "/Column3/Down");
        // The press has made the code 0715 and moved the selection to wheel 3, so Left leads to
        // wheel 2 and Up turns its 1 into 2.
        game.Seconds(0.3);
        Assert.True(Wheel(game, 3).IsSelected);
        Keys(UiKey.Left, UiKey.Up); // 0, 7, 2, 5: the time opens the box
        Assert.Contains("riddle.office.locker.box", game.Record.CompletedRiddles);
    }

    // ---------------------------------------------------------------- helpers

    private static ShellGame OpenLevers()
    {
        // The clue must be found before the tap, and the reactions it raises closed, or the cell
        // would not lead to the levers. The final check stops a test here if another riddle, or
        // none, has opened.
        var game = ShellGame.Arrive(null);
        game.Get<IFindClueSystem>().ForceFindClue("clue.office.fuses.inserted");
        game.CloseReactions();
        game.Seconds(3); // the box shows its fuses; taps wait for the new picture
        game.Host.Driver.TapCell(ShellGame.Screen, 15, 9);
        Assert.Equal("riddle.office.thumblers", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);
        return game;
    }

    private static ShellGame OpenWheels()
    {
        var game = ShellGame.Arrive("Office.0004");
        game.Get<IFindClueSystem>().ForceFindClue("clue.office.locker.opened");
        game.CloseReactions();
        game.Seconds(1);
        game.Host.Driver.TapCell(ShellGame.Screen, 11, 8);
        Assert.Equal("riddle.office.locker.box", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);
        return game;
    }

    /// <summary>
    /// Runs one frame after the press so that the lamps, levers and flags can be read at once.
    /// </summary>
    private static void Throw(ShellGame game, int lever)
    {
        game.Press($"{Levers}/Lever{lever}");
        game.Frames(1);
    }

    private static bool[] Lamps(ShellGame game) => Shown(game, "LampOn");
    private static bool[] Down(ShellGame game) => Shown(game, "Down");
    private static bool[] Flags(ShellGame game) => Shown(game, "FlagOn");

    /// <summary>
    /// Reads one child object of all five levers, indexed by lever number from 0, so a result can
    /// be compared with a whole row of expected states.
    /// </summary>
    private static bool[] Shown(ShellGame game, string part) =>
        Enumerable.Range(0, 5).Select(i => game.IsActive($"{Levers}/Lever{i}/{part}")).ToArray();

    private static string? Feedback(ShellGame game) => game.Find(Overlay + "/Feedback").GetComponent<Animator>()!.CurrentState;

    private static ScrollBoxView Wheel(ShellGame game, int index) =>
        game.Find($"{Wheels}/Column{index}/Wheel").GetComponent<ScrollBoxView>()!;

    /// <summary>
    /// Joins the four current numbers from left to right, keeping leading zeros, as in 0725.
    /// </summary>
    private static string Code(ShellGame game) => string.Concat(Enumerable.Range(0, 4).Select(i => Wheel(game, i).CurrentNumber));

    /// <summary>Drags a wheel up (positive) or down by the given canvas distance and lets go.</summary>
    private static void DragWheel(ShellGame game, int index, float distance)
    {
        var start = game.Find($"{Wheels}/Column{index}/Wheel").Rect.WorldCenter;
        var direction = distance >= 0 ? 1 : -1;
        // the first few units only get past the drag threshold
        var from = start - new Vector2(0, direction * 12);
        game.Host.Driver.Drag(new DriverTarget(null, from), new DriverTarget(null, start + new Vector2(0, distance)), 12);
        game.Frames(1);
    }

    private static void Turn(ShellGame game, int index, int steps)
    {
        // Waits after each press, so every step starts from a settled wheel; zero steps press
        // nothing.
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            game.Press($"{Wheels}/Column{index}/{(steps > 0 ? "Up" : "Down")}");
            game.Seconds(0.3);
        }
    }

    /// <summary>
    /// Moves the content without any input, so no gesture ends and the riddle is not judged.
    /// </summary>
    private static void SetWheel(ShellGame game, int index, int number)
    {
        var content = game.Find($"{Wheels}/Column{index}/Wheel/Content");
        content.Rect.AnchoredPosition = new Vector2(0, EntryPitch * number);
    }

    private static void AssertCentred(ShellGame game, int index)
    {
        var content = game.Find($"{Wheels}/Column{index}/Wheel/Content");
        var y = content.Rect.AnchoredPosition.Y;
        // Compares the position with the nearest multiple of the pitch: 360 passes as number 4,
        // while 372 fails because it rounds to 360. It does not tell which number is centred, so
        // callers check CurrentNumber as well.
        Assert.Equal(Math.Round(y / EntryPitch) * EntryPitch, y, 2);
    }
}
