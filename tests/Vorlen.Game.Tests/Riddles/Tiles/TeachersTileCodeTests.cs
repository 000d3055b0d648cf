/*
 * Plays two colour-sequence riddles by tapping cells and pressing tiles, then reads the outcome
 * from the game record. The bottles open with a plain tap on their cell, through OpenBottles, and
 * are tried with right and wrong sequences. The cabinet lock opens only while the notes are the
 * selected item, so its test taps the same cell before and after selecting them.
 */
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Xunit;

namespace Vorlen.Game.Tests.Riddles.Tiles;

/// <summary>The bottles of Cara's locker and the cabinet lock of the physics store, played in the real game.</summary>
public class TeachersTileCodeTests
{
    private const string Container = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container";
    private const string Bottles = Container + "/TeachersBottles/Panel/Tiles/Bottle";
    private const string Buttons = Container + "/TeachersStoreLock/Panel/Tiles/Button";
    /// <summary>
    /// Completes the object names under Bottles, as in BottleBlue. The list is for checking all
    /// four tiles and is not the order of the answer.
    /// </summary>
    private static readonly string[] BottleColours = ["Blue", "Red", "Yellow", "Green"];

    /// <summary>Taps on the bottles, and which stay lit after them; the answer is red, yellow, green, blue.</summary>
    [Theory]
    [InlineData(new[] { "Red" }, new[] { "Red" }, false)]
    [InlineData(new[] { "Red", "Blue" }, new[] { "Blue" }, false)]                   // a wrong second tap: only itself lit
    [InlineData(new[] { "Blue" }, new[] { "Blue" }, false)]                          // a wrong first tap is no start
    [InlineData(new[] { "Red", "Yellow", "Blue" }, new[] { "Blue" }, false)]
    [InlineData(new[] { "Red", "Blue", "Red", "Yellow" }, new[] { "Red", "Yellow" }, false)]  // the next tap starts over
    [InlineData(new[] { "Red", "Red" }, new[] { "Red" }, false)]
    [InlineData(new[] { "Red", "Yellow", "Green", "Blue" }, new[] { "Red", "Yellow", "Green", "Blue" }, true)]
    public void A_tile_sequence_lights_its_right_taps_and_a_wrong_tap_darkens_all_but_itself(string[] taps, string[] lit, bool opened)
    {
        using var game = OpenBottles();

        foreach (var colour in taps)
            game.Press(Bottles + colour);
        // Gives the tiles a frame to show the last tap before their state is read.
        game.Frames(1);

        Assert.Equal(opened, game.Record.CompletedRiddles.Contains("riddle.phys_locker.bottlequadpassword"));
        Assert.Equal(opened, game.Record.Clues.Any(c => c.ClueId == "clue.physlocker.locker.opened"));
        // Lit and dark tiles are compared only while the riddle is unsolved; for the solving row
        // the record alone is checked.
        if (!opened)
        {
            // Both sides are sorted because the comparison depends on order, and the rows list
            // colours as tapped.
            Assert.Equal(lit.OrderBy(c => c), BottleColours.Where(c => game.IsActive(Bottles + c + "/Lit")).OrderBy(c => c));
            // An unlit tile must also show its Dark object, so a tile showing neither state fails.
            Assert.All(BottleColours.Where(c => !lit.Contains(c)), c => Assert.True(game.IsActive(Bottles + c + "/Dark")));
        }
    }

    [Fact]
    public void The_cabinet_lock_opens_only_with_Caras_notes_in_hand_and_takes_her_dots()
    {
        using var game = ShellGame.Arrive("Teachers.0005");
        game.Get<IFindClueSystem>().ForceFindClue("item.physlocker.notes");
        game.CloseReactions();
        game.Host.Driver.TapCell(ShellGame.Screen, 16, 9);
        game.Seconds(0.5);
        // Owning the notes is not enough: they have been found but not selected, so the tap opens
        // no riddle.
        Assert.Null(game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value);
        game.CloseReactions();

        // Selecting the notes is the only change before the same cell is tapped again, so the
        // selection is what lets the lock open.
        game.Get<ISelectItemSystem>().SelectItem("item.physlocker.notes");
        game.Host.Driver.TapCell(ShellGame.Screen, 16, 9);
        game.Seconds(0.5);
        Assert.Equal("riddle.quadpassword", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);
        foreach (var colour in new[] { "Green", "Blue", "Red", "Yellow" })
            game.Press(Buttons + colour);
        Assert.Contains(game.Record.Clues, c => c.ClueId == "clue.physlocker.cabinet.opened");
    }

    /// <summary>
    /// Needs no clue beforehand, and checks the opened riddle so that a missed tap fails here and
    /// not in the tile checks.
    /// </summary>
    private static ShellGame OpenBottles()
    {
        var game = ShellGame.Arrive("Teachers.0004");
        game.Host.Driver.TapCell(ShellGame.Screen, 11, 9);
        game.Seconds(0.5);
        Assert.Equal("riddle.phys_locker.bottlequadpassword", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);
        return game;
    }
}
