using Vorlen.Game.Tests.Shell;
using Vorlen.View.Riddles.Boards;
using Xunit;
using static Vorlen.Game.Tests.Riddles.StudyGame;

namespace Vorlen.Game.Tests.Riddles.Boards;

/// <summary>The newspaper's sudoku on the study's side table, filled in square by square with the keyboard.</summary>
public class NewspaperSudokuTests
{
    private const string Grid = Container + "/DirectorSudoku/Panel/Grid";

    [Fact]
    public void Every_square_filled_with_its_number_solves_it_and_the_squares_lock()
    {
        using var game = OpenSudoku();
        var squares = Squares(game);
        Assert.Equal(22, squares.Count);

        foreach (var square in squares.Take(squares.Count - 1))
            Enter(game, square.Index, square.RightNum.ToString());
        Assert.DoesNotContain("riddle.sudoku", game.Record.CompletedRiddles);

        var last = squares[^1];
        Enter(game, last.Index, last.RightNum.ToString());

        Assert.Contains("riddle.sudoku", game.Record.CompletedRiddles);
        Assert.True(Holds(game, "clue.director.sudoku.solved"));
        Assert.Equal("reaction.director.sudoku.margin", OpenReaction(game));
        Assert.All(Squares(game), s => Assert.False(Field(game, Grid + "/Cell" + s.Index).Editable));
        // the top row is the Director's login
        Assert.Equal("625341", string.Concat(Enumerable.Range(0, 6).Select(i => game.Find(Grid + "/Cell" + i + "/Text").GetComponent<Vorlen.Platform.Ui.Text>()!.Value)));

        game.CloseReactions();
        game.Press(Container + "/Close");
        game.Seconds(1);
        Open(game, 18, 3);
        Assert.True(game.IsActive(Container + "/DirectorSudoku"));
        Assert.All(Squares(game), s => Assert.False(Field(game, Grid + "/Cell" + s.Index).Editable));
        Assert.Equal(last.RightNum.ToString(), Field(game, Grid + "/Cell" + last.Index).Value);
    }

    /// <summary>Entries, right or wrong, are kept as typed and are there again after a restart with the puzzle still open.</summary>
    [Theory]
    [InlineData("6")]
    [InlineData("06")]   // a leading zero: kept and shown, but not the right number
    [InlineData("3")]
    public void An_entry_is_saved_as_it_is_made_and_is_there_after_a_restart(string typed)
    {
        using var game = OpenSudoku();
        var saves = game.Host.Store.SetCount;

        Enter(game, 0, typed, enterOnly: true);

        Assert.Equal(typed, game.Record.SudokuValues[0]);
        Assert.True(game.Host.Store.SetCount > saves);

        // quit with the puzzle open, come back
        game.Host.Driver.Restart();
        game.Seconds(1);
        Assert.Equal(typed, game.Record.SudokuValues[0]);
        game.TakeRewards(); // a returning player may be greeted by the daily gift
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        Settle(game);
        Open(game, 18, 3);
        Assert.Equal(typed, Field(game, Grid + "/Cell0").Value);
        Assert.Equal(typed == "6", Square(game, 0).IsValid);
    }

    [Fact]
    public void The_squares_take_digits_only_and_a_printed_digit_is_no_square()
    {
        using var game = OpenSudoku();
        game.Press(Grid + "/Cell0");
        game.Host.Driver.Type("x-6");
        Assert.Equal("6", Field(game, Grid + "/Cell0").Value);
        Assert.Null(game.Find(Grid + "/Cell1").GetComponent<SudokuInputField>());
        Assert.Equal("2", game.Find(Grid + "/Cell1/Text").GetComponent<Vorlen.Platform.Ui.Text>()!.Value);
    }

    private static ShellGame OpenSudoku()
    {
        var game = At(Study);
        Open(game, 18, 3);
        Assert.True(game.IsActive(Container + "/DirectorSudoku"));
        return game;
    }

    private static List<SudokuInputField> Squares(ShellGame game) =>
        game.Find(Grid).GetComponentsInChildren<SudokuInputField>(includeHidden: true);

    private static SudokuInputField Square(ShellGame game, int index) => Squares(game).Single(s => s.Index == index);

    /// <summary>Presses the square, types and confirms with Enter (which also ends the edit: two reports).</summary>
    private static void Enter(ShellGame game, int index, string text, bool enterOnly = false)
    {
        game.Press(Grid + "/Cell" + index);
        game.Host.Driver.Type(text);
        game.Host.Driver.Key(Vorlen.Platform.Ui.UiKey.Enter);
        if (!enterOnly)
            game.Frames(1);
    }
}
