/*
 * Builds a small computer layout as JSON, puts it at the root of a running scene and hands it to
 * the game's computer presenter under a chosen riddle id. The tests then press, type and search as
 * a player would, and read which screen is active, which clues are held and what the feedback
 * shows. Present does the whole setup and has a fixed order: clues are added to the case, an
 * optional one is found, and only then is the layout presented. It returns the game together with
 * the layout's root node, and each test disposes the game.
 */
using Vorlen.Data.Models;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Riddles.Computer;
using Vorlen.View.Riddles.Computer;
using Xunit;
using static Vorlen.Game.Tests.Riddles.StudyGame;

namespace Vorlen.Game.Tests.Riddles.Computer;

/// <summary>
/// The computers and the phone of later chapters (Alex's computer, Jess's phone) on a small layout
/// with a screen of every kind, presented by the game's computer presenter; their clues are added to
/// the case for the test.
/// </summary>
public class ComputerFixtureTests
{
    /// <summary>
    /// Used twice: Present adds these ids to the case, and the tests search the same list for what
    /// was found. A clue that is missing here would go unnoticed by those checks.
    /// </summary>
    private static readonly string[] LaterClues =
    [
        "clue.alex.computer.password.complete", "clue.alexcomputer.article_1", "clue.alexcomputer.mabel",
        "clue.alex.computer.mabel_message.watched", "clue.jessroom.phone.anon.watched",
        "clue.jessroom.phone.alex.watched", "clue.jessroom.phone.miranda.watched",
    ];

    private static string Layout()
    {
        // Each screen kind gets a hidden screen "S" plus its name and a button "Open" plus its
        // name. The buttons are 80 wide and 100 apart, at 60, 160, 260 and so on, so they do not
        // overlap and a press meets the right one.
        var screens = string.Join(",\n", Enum.GetNames<AlexComputerScreenType>().Select((kind, i) => $$"""
            { "name": "S{{kind}}", "active": false, "components": [ { "type": "AlexComputerScreen", "_screenType": "{{kind}}" } ] },
            { "name": "Open{{kind}}", "rect": { "anchor": [0, 0], "position": [{{60 + i * 100}}, 60], "size": [80, 80] },
              "components": [ { "type": "Image" }, { "type": "Button" },
                { "type": "AlexComputerOpenScreenButton", "_screenType": "{{kind}}" } ] }
            """));
        // The password has a capital and a blank so that the login's handling of both can be seen,
        // and the search field starts with text so that its emptying can be seen.
        return $$"""
            { "name": "Pc", "rect": { "stretch": true }, "children": [
              {{screens}},
              { "name": "Login", "rect": { "anchor": [0.5, 0.5], "size": [400, 80] },
                "components": [ { "type": "Image" }, { "type": "TextInput" },
                  { "type": "AlexComputerInputField", "_rightPassword": "Scoop 1911", "_screenType": "SearchResult" } ] },
              { "name": "Search", "rect": { "anchor": [0.5, 0.5], "position": [0, 200], "size": [400, 80] },
                "components": [ { "type": "Image" }, { "type": "TextInput", "Value": "left over" }, { "type": "AlexComputerSearchInputField" } ] },
              { "name": "Article", "rect": { "anchor": [0, 1], "position": [60, -60], "size": [80, 80] }, "components": [ { "type": "Image" }, { "type": "Button" },
                  { "type": "AlexComputerSearchResultButton", "_neededClueId": "clue.alexcomputer.article_1" } ] },
              { "name": "Mabel", "rect": { "anchor": [0, 1], "position": [160, -60], "size": [80, 80] }, "components": [ { "type": "Image" }, { "type": "Button" },
                  { "type": "AlexComputerSearchResultButton", "_neededClueId": "clue.alexcomputer.mabel" } ] }
            ] }
            """;
    }

    /// <summary>A search is lower-cased and must match a key phrase exactly; only a find answers.</summary>
    [Theory]
    [InlineData("harriet hidden 1987", "clue.alexcomputer.article_1")]
    [InlineData("HARRIET HIDDEN 1987", "clue.alexcomputer.article_1")]
    [InlineData("Quillfern.TST", "clue.alexcomputer.mabel")]
    [InlineData("harriet  hidden 1987", null)]
    [InlineData("harriet hidden 1987 ", null)]
    [InlineData("harriet", null)]
    public void A_search_finds_the_clue_of_its_key_phrase_and_its_result_follows(string typed, string? found)
    {
        var (game, pc) = Present("riddle.alexcomputer");
        // The game arrives inside a tuple, so it needs a variable of its own to be disposed at the
        // end of the test.
        using var _ = game;
        // Kept because a failed search must leave the feedback as it was, whatever that was, and
        // not turn it to wrong.
        var before = FeedbackState(game);
        Assert.Equal("", pc.Find("Search")!.GetComponent<TextInput>()!.Value); // emptied when wired
        Assert.All(Results(pc), r => Assert.False(r.IsEnabled));

        game.Press("Pc/Search");
        game.Host.Driver.Type(typed);
        game.Host.Driver.Key(UiKey.Enter);

        // Gives "none" if no later clue is held and the id if there is one. Two found clues would
        // make Single throw, so this also checks that nothing else was handed out.
        Assert.Equal(found ?? "none", LaterClues.Where(id => Holds(game, id)).DefaultIfEmpty("none").Single());
        Assert.Equal(found != null ? "Right" : before, FeedbackState(game));
        // One result is checked by its own flag and the other by whether its button can be
        // pressed. A failed search must leave both off.
        Assert.Equal(found == "clue.alexcomputer.article_1", pc.Find("Article")!.GetComponent<AlexComputerSearchResultButton>()!.IsEnabled);
        Assert.Equal(found == "clue.alexcomputer.mabel", pc.Find("Mabel")!.GetComponent<Button>()!.Interactable);
    }

    /// <summary>The start screen of each riddle, and of the ones whose inner screen has been opened before.</summary>
    [Theory]
    [InlineData("riddle.alexcomputer", null, "Login")]
    [InlineData("riddle.alexcomputer", "clue.alex.computer.password.complete", "SearchResult")]
    [InlineData("riddle.alexcomputer", "clue.alexcomputer.article_1", "Login")]
    [InlineData("riddle.jessphonepassword", null, "JessPhoneMain")]
    [InlineData("riddle.jessphonepassword", "clue.alex.computer.password.complete", "JessPhoneMain")]
    public void A_computer_starts_on_its_screen_by_the_clues_held(string riddleId, string? held, string start)
    {
        var (game, pc) = Present(riddleId, held);
        using var _ = game;
        // Comparing the whole list also proves that no second screen is active. The password clue
        // moves the start to the search results for Alex's computer, but does not move the phone
        // from its main screen.
        Assert.Equal([start], Shown(pc));
    }

    /// <summary>Screens that hand out a clue as they open; the others hand out nothing.</summary>
    [Theory]
    [InlineData("Messenger", "clue.alex.computer.mabel_message.watched")]
    [InlineData("SearchResult", "clue.alex.computer.password.complete")]
    [InlineData("JessPhoneAnon", "clue.jessroom.phone.anon.watched")]
    [InlineData("JessPhoneAlex", "clue.jessroom.phone.alex.watched")]
    [InlineData("JessPhoneMiranda", "clue.jessroom.phone.miranda.watched")]
    [InlineData("Article_1", null)]
    [InlineData("Mabel", null)]
    [InlineData("JessPhoneCara", null)]
    public void Opening_a_screen_finds_its_clue(string kind, string? found)
    {
        // The phone's riddle is used for every kind, those of Alex's computer included, so the
        // clue must follow from the screen opened and not from the riddle.
        var (game, pc) = Present("riddle.jessphonepassword");
        using var _ = game;

        game.Press("Pc/Open" + kind);

        Assert.Equal([kind], Shown(pc));
        Assert.Equal(found ?? "none", LaterClues.Where(id => Holds(game, id)).DefaultIfEmpty("none").Single());
        Assert.Null(OpenReaction(game)); // reactions are the Director's computer's alone
    }

    /// <summary>The login wants the field's password without its blanks, in lower case, typed exactly so.</summary>
    [Theory]
    [InlineData("scoop1911", true)]
    [InlineData("Scoop1911", false)]
    [InlineData("Scoop 1911", false)]
    [InlineData("scoop 1911", false)]
    public void A_login_compares_the_typed_text_with_its_password_squeezed_and_lower_cased(string typed, bool right)
    {
        // Only the stored password is changed: "Scoop 1911" becomes "scoop1911". The typed text is
        // compared as it is, so a capital or a blank in it makes the login fail.
        var (game, pc) = Present("riddle.alexcomputer");
        using var _ = game;

        game.Press("Pc/Login");
        game.Host.Driver.Type(typed);
        game.Host.Driver.Key(UiKey.Enter);

        Assert.Equal(right ? "Right" : "Wrong", FeedbackState(game));
        Assert.Equal([right ? "SearchResult" : "Login"], Shown(pc));
        Assert.Equal(right, Holds(game, "clue.alex.computer.password.complete"));
    }

    [Fact]
    public void A_closed_computer_no_longer_follows_finds()
    {
        var (game, pc) = Present("riddle.alexcomputer");
        using var _ = game;
        var presenter = game.Host.Game!.GetAll<ICustomRiddlePresenter>().OfType<AlexComputerPresenter>().Single();
        // After this the find below must no longer reach the layout. With a live presenter the
        // same clue switches the article's button on, as the search test shows.
        presenter.Dispose();

        game.Get<IFindClueSystem>().ForceFindClue("clue.alexcomputer.article_1");

        Assert.False(pc.Find("Article")!.GetComponent<AlexComputerSearchResultButton>()!.IsEnabled);
    }

    /// <summary>
    /// Starts a game, makes the later clues known to it and presents the test layout. A clue passed
    /// as held is found before presenting, because the start screen is chosen from the clues held
    /// at that moment.
    /// </summary>
    private static (ShellGame Game, Node Pc) Present(string riddleId, string? held = null)
    {
        var game = ShellGame.Arrive();
        // The cast gives access to the clue list of the running game, so that entries can be added
        // to it.
        var data = (GameData)game.Get<IGameDataRepository>().GetGameData();
        foreach (var id in LaterClues)
            data.Clues.Add(new ClueEntity { Id = id });
        if (held != null)
            game.Get<IFindClueSystem>().ForceFindClue(held);
        // Closes whatever reactions the arrival or the find has opened, so that they do not stand
        // in the way of the test's presses.
        game.CloseReactions();
        // Placed directly under the scene's root, which is why the tests' paths start with "Pc/".
        var pc = game.Host.Scene.Instantiate(new LayoutDocument("Tests/Pc", Layout()), game.Host.Scene.Root);
        var presenter = game.Host.Game!.GetAll<ICustomRiddlePresenter>().OfType<AlexComputerPresenter>().Single();
        presenter.Present(new RiddleEntity { Id = riddleId }, pc);
        return (game, pc);
    }

    private static List<AlexComputerSearchResultButton> Results(Node pc) =>
        pc.GetComponentsInChildren<AlexComputerSearchResultButton>(includeHidden: true);

    /// <summary>
    /// Asks for hidden screens too and then keeps those active together with all their parents. The
    /// result holds the names of the screen kinds, ready to compare with the test data.
    /// </summary>
    private static List<string> Shown(Node pc) =>
        pc.GetComponentsInChildren<AlexComputerScreen>(includeHidden: true)
            .Where(s => s.Node.ActiveInHierarchy).Select(s => s.ScreenType.ToString()).ToList();
}
