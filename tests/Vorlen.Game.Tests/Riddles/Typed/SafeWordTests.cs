using Vorlen.Game.Tests.Shell;
using Xunit;
using static Vorlen.Game.Tests.Riddles.StudyGame;

namespace Vorlen.Game.Tests.Riddles.Typed;

/// <summary>The Director's safe: a five-letter word typed with the keyboard and handed in with OK.</summary>
public class SafeWordTests
{
    private const string Safe = Container + "/DirectorSafe/Panel";

    /// <summary>What is typed (straight away: the field has the keyboard), what the field then holds, and whether OK opens.</summary>
    [Theory]
    [InlineData("ROOKS", "ROOKS", false)]   // another case is another word
    [InlineData("Rooks", "Rooks", false)]
    [InlineData("rook", "rook", false)]
    [InlineData("kings", "kings", false)]
    [InlineData("rooksx", "rooks", true)]   // a sixth letter is refused
    [InlineData("rooks", "rooks", true)]
    public void The_typed_word_opens_the_safe_only_when_it_is_rooks_exactly(string typed, string held, bool opens)
    {
        using var game = OpenSafe();
        var before = FeedbackState(game);

        game.Host.Driver.Type(typed);
        Assert.Equal(held, Field(game, Safe + "/Wheels/Field").Value);
        game.Press(Safe + "/Wheels/Ok");

        Assert.Equal(opens, game.Record.CompletedRiddles.Contains("riddle.director.password"));
        Assert.Equal(opens, Holds(game, "clue.director.safe.opened"));
        // the markers swap on the right word; a wrong word answers nothing at all
        Assert.Equal(!opens, game.IsActive(Safe + "/Wheels"));
        Assert.Equal(opens, game.IsActive(Safe + "/Open"));
        Assert.Equal(opens ? "Right" : before, FeedbackState(game));
    }

    [Fact]
    public void The_field_takes_at_most_five_characters_whatever_the_layout_says()
    {
        using var game = OpenSafe();
        Assert.Equal(5, Field(game, Safe + "/Wheels/Field").CharacterLimit);
        Assert.True(Field(game, Safe + "/Wheels/Field").IsFocused);
    }

    [Fact]
    public void The_open_safe_is_not_a_riddle_any_more_and_its_key_can_be_taken()
    {
        using var game = OpenSafe();
        game.Host.Driver.Type("rooks");
        game.Press(Safe + "/Wheels/Ok");
        game.Press(Container + "/Close");
        game.Seconds(1);
        Assert.Equal("Sprites/Screens/Director/Director.0002_2", game.ShownPicture);

        Open(game, 20, 2);
        Assert.False(game.IsActive(Container));
        Assert.True(Holds(game, "item.director.drawer_key"));
        Assert.Equal("Sprites/Screens/Director/Director.0002_3", game.ShownPicture);
    }

    private static ShellGame OpenSafe()
    {
        var game = At(Desk);
        Open(game, 20, 3);
        Assert.True(game.IsActive(Safe + "/Wheels"));
        return game;
    }
}
