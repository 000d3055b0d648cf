/*
 * Checks the case notebook page by loading a stored record, opening the page through a driver
 * script and reading its text back. The page tests share OldRecord and OpenNotebook, so a change
 * to either shifts what they expect about order, language, hints and scrolling together. The
 * scroll test goes on to play a riddle and reopens the page to see the new find on top. The last
 * test leaves the page aside and questions a CaseNotebook built straight from the game data.
 */
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Clues;
using Xunit;

namespace Vorlen.Game.Tests.Clues;

/// <summary>The case notebook page of the evidence menu, on the real case.</summary>
public class CaseNotebookTests
{
    private const string Page = "CluesMenu/Notebook";
    private const string Text = Page + "/Scroll/Content/Text";

    // A record as the game wrote it before it had a notebook: clues, photos and items collected,
    // reactions shown (the postcard's has no text of its own), nothing else.
    private const string OldRecord = """
        {
          "GameStarted": true,
          "LastOpenedScreen": "Office.0003",
          "DailyRewardNextDate": "2025-03-15T10:00:00",
          "UsedReactions": ["reaction.office.arrival", "reaction.office.arrival.grell", "reaction.office.note.found",
                            "reaction.office.postcard", "reaction.office.fuse.wrong", "reaction.office.newspaper.found",
                            "reaction.office.newspaper.thought", "reaction.office.photo.found"],
          "_clues": [{"ClueId": "item.office.landlady_note", "Amount": 1}, {"ClueId": "clue.office.newspaper", "Amount": 1},
                     {"ClueId": "photo.alex.1", "Amount": 1}],
          "_collectedClues": [{"ClueId": "item.office.landlady_note", "Amount": 1}, {"ClueId": "clue.office.lamp.on", "Amount": 1},
                              {"ClueId": "clue.office.newspaper", "Amount": 1}, {"ClueId": "photo.alex.1", "Amount": 1}]
        }
        """;

    /// <summary>
    /// The options need a stored record that can be continued, because the script begins at the
    /// Continue button. The waits give each menu time to open before the next press, and the
    /// closing expect-active makes a page that failed to open show up here rather than as a
    /// puzzling text mismatch later.
    /// </summary>
    private static ShellGame OpenNotebook(HeadlessOptions options)
    {
        var game = new ShellGame(options);
        game.Host.RunScript("""
            press MainMenu/Continue
            wait 1
            press ScreensMenu/Hud/CluesButton
            wait 1
            press CluesMenu/NotebookTab
            wait 1
            expect-active CluesMenu/Notebook
            """);
        return game;
    }

    [Fact]
    public void An_old_record_fills_the_notebook_newest_first_each_find_after_the_text_that_told_of_it()
    {
        var game = OpenNotebook(new HeadlessOptions { StoredRecord = OldRecord });
        var shown = game.Host.Driver.Text(Text)!;

        // Reading down the page goes back in time: the location heading stands first, then the
        // latest find, and the arrival lines come last. Each piece must be worded so that its
        // first occurrence in the text is the one meant, since only that position is compared.
        string[] order =
        [
            "The office on Ferry Street",
            "A torn photograph", "A quarter of a print",
            "A torn quarter of a photograph",
            "Cara Linden, the physics teacher.",
            "The Vorlen Courier", "Saturday's paper:",
            "Saturday's Courier, folded open at page four.",
            "A fuse belongs in a fuse box.",
            "A note under the mat",
            "Heart failure, Vale. Closed.",
            "Two in the morning.",
        ];
        var at = order.Select(piece => shown.IndexOf(piece, StringComparison.Ordinal)).ToArray();
        // Missing pieces have to be ruled out before the order is compared, because IndexOf gives
        // -1 for them. With positions -1, 40, 90 the list is already ascending, so the order check
        // alone would pass although the first piece is not there.
        Assert.All(at.Zip(order), p => Assert.True(p.First >= 0, $"'{p.Second}' is missing from the notebook"));
        Assert.Equal(at.Order(), at);
        // items and progress markers stay out; so does a reaction with no text
        Assert.DoesNotContain("Mrs Odile's note", shown);
        // The record lists clue.office.lamp.on among the collected clues, so its absence here
        // shows that the page leaves it out, not that the data lacked it.
        Assert.DoesNotContain("lamp", shown, StringComparison.OrdinalIgnoreCase);
        Assert.False(game.IsActive(Page + "/Empty"));
    }

    [Fact]
    public void The_notebook_reads_in_the_current_language_and_is_empty_on_a_new_case()
    {
        var russian = OpenNotebook(new HeadlessOptions { StoredRecord = OldRecord, SystemLanguage = "Russian" });
        var shown = russian.Host.Driver.Text(Text)!;
        // Read from the component because its raw value carries the markup. The driver's text
        // comes without it, which is why the scroll test can expect the bare heading at the start.
        Assert.StartsWith("<b>", russian.Find(Text).GetComponent<Vorlen.Platform.Ui.Text>()!.Value);
        Assert.Contains("Контора на Паромной улице", shown);
        Assert.DoesNotContain("The office on Ferry Street", shown);

        // a new case, looked at before the first step into it
        var empty = ShellGame.Returning();
        // The menu manager opens the menu directly, since the route in OpenNotebook presses
        // Continue and would enter the case first.
        empty.Get<IMenuManager>().OpenMenu(MenuViewConstants.CluesMenuView);
        empty.Press("CluesMenu/NotebookTab");
        Assert.True(empty.IsActive(Page + "/Empty"));
        Assert.Contains("Nothing written yet.", empty.Host.Driver.Text(Page + "/Empty"));
        Assert.False(empty.IsActive(Text));
    }

    [Fact]
    public void The_hint_line_under_the_heading_speaks_of_the_page_that_is_shown()
    {
        var game = OpenNotebook(new HeadlessOptions { StoredRecord = OldRecord });
        // The two hints are separate nodes, so both are checked on both tabs. Checking only the
        // expected one would miss a page that shows the two at once.
        Assert.False(game.IsActive("CluesMenu/Hint"));
        Assert.True(game.IsActive("CluesMenu/NotebookHint"));
        Assert.DoesNotContain("item", game.Host.Driver.Text("CluesMenu/NotebookHint"), StringComparison.OrdinalIgnoreCase);

        game.Press("CluesMenu/EvidenceTab");
        Assert.True(game.IsActive("CluesMenu/Hint"));
        Assert.False(game.IsActive("CluesMenu/NotebookHint"));
        Assert.Contains("Select an item", game.Host.Driver.Text("CluesMenu/Hint"));
    }

    [Fact]
    public void The_page_scrolls_over_a_long_notebook_and_follows_each_new_find()
    {
        var game = OpenNotebook(new HeadlessOptions { StoredRecord = OldRecord });
        var content = game.Find(Page + "/Scroll/Content").Rect;
        var viewport = game.Find(Page + "/Scroll").Rect;
        // A precondition for scrolling: content no taller than the viewport would leave nothing to
        // scroll.
        Assert.True(content.Height > viewport.Height, $"content {content.Height} within viewport {viewport.Height}");

        // Leaves the menu, opens the phone riddle, keys in the code and plays the message. This
        // adds a find after the notebook has already been shown once, so the page has to take it
        // in rather than keep its first text.
        game.Host.RunScript("""
            press CluesMenu/BackToCase
            wait 1
            picture ScreensMenu/ScreenContainer/Screen
            tap-cell 18 6
            wait 1
            press ScreensMenu/Overlays/Riddles/RiddleContainer/Container/OfficePhone/Panel/Device/Keys/Key5
            press ScreensMenu/Overlays/Riddles/RiddleContainer/Container/OfficePhone/Panel/Device/Keys/Key0
            press ScreensMenu/Overlays/Riddles/RiddleContainer/Container/OfficePhone/Panel/Device/Keys/Key8
            press ScreensMenu/Overlays/Riddles/RiddleContainer/Container/OfficePhone/Panel/Device/Keys/Key3
            press ScreensMenu/Overlays/Riddles/RiddleContainer/Container/OfficePhone/Panel/Device/Keys/Enter
            wait 1
            press ScreensMenu/Overlays/Riddles/RiddleContainer/Container/OfficePhone/Panel/Device/Screen/Menu/Play
            wait 1
            """);
        game.TakeRewards(); // the message opens its rewards
        // The notebook tab is not pressed this time, so expect-active also checks that the menu
        // reopens on the page that was last shown.
        game.Host.RunScript("""
            press ScreensMenu/Hud/CluesButton
            wait 1
            expect-active CluesMenu/Notebook
            """);
        var shown = game.Host.Driver.Text(Text)!;
        // the message's clue stands over the message as it was heard; the chain's second thought is still to come
        Assert.StartsWith("The office on Ferry Street\n\nThe anonymous message\n", shown);
        Assert.True(shown.IndexOf("Cara Linden did not die of her heart", StringComparison.Ordinal) < shown.IndexOf("A torn photograph", StringComparison.Ordinal));
        Assert.DoesNotContain("The Lyceum, then.", shown);
    }

    [Fact]
    public void Every_clue_proper_and_text_of_the_office_belongs_to_the_office()
    {
        // No stored record is needed, since only the game data is read and nothing is pressed.
        var game = new ShellGame();
        var data = game.Get<IGameDataRepository>().GetGameData();
        var notebook = new CaseNotebook(data);

        // Goes through the reactions of the Office screens one by one, so a reaction added there
        // later is covered without touching the test. The single ids below add a photo and a
        // riddle's reward, which are not reactions.
        Assert.All(data.Screens.Where(s => s.Location == "Office").SelectMany(s => s.Reactions), r => Assert.Equal("Office", notebook.LocationOf(r.Id)));
        Assert.Equal("Office", notebook.LocationOf("reaction.office.newspaper.thought")); // a chain's second text
        Assert.Equal("Office", notebook.LocationOf("photo.alex.1"));
        Assert.Equal("Office", notebook.LocationOf("item.office.notebook")); // a riddle's reward
    }
}
