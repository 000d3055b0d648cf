/*
 * Opens one kind of on-screen text in English, switches the game to Russian and checks that a
 * frame later no active text still holds English. Open builds a running game for the case the
 * theory names, and EnglishLeft scans its scene for the pieces EnglishOnly took from the shipped
 * dictionaries. The scan has to find something before the switch, otherwise an empty result after
 * it would prove nothing.
 */
using Pellix.Localization;
using Vorlen.Game.Tests.Clues;
using Vorlen.Game.Tests.Riddles;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.Presenter.Interfaces.IncomingCall;
using Xunit;

namespace Vorlen.Game.Tests.Settings;

/// <summary>
/// A language change rewrites what is on screen at once: an open text, a card, a popup, a hint, a
/// riddle, the notebook. Nothing shown keeps a line of the language the player left.
/// </summary>
public class LanguageFollowTests
{
    private const string Reaction = "ScreensMenu/Overlays/Reactions/Popup/Plain/Text";
    private const string Riddle = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container";

    /// <summary>
    /// Values are cut at braces and line breaks, so the wording around a placeholder still matches
    /// once the placeholder is filled in. Values and pieces shorter than six characters are
    /// dropped, as they could turn up inside unrelated text. For example "Found {0} clues today"
    /// splits into "Found " (five letters, dropped), "0" (dropped) and " clues today" (kept, with
    /// its leading space).
    /// </summary>
    private static readonly Lazy<string[]> EnglishOnly = new(() =>
    {
        // A key the Russian dictionary lacks yields null here, which differs from the English
        // value, so its text counts as English only.
        var russian = SettingsWorld.Dictionary(LanguageCode.Russian);
        return SettingsWorld.Dictionary(LanguageCode.English)
            .Where(p => p.Value.Length >= 6 && russian.GetValueOrDefault(p.Key) != p.Value)
            .SelectMany(p => p.Value.Split(['{', '}', '\n'], StringSplitOptions.RemoveEmptyEntries))
            .Where(piece => piece.Trim().Length >= 6 && piece.Any(char.IsAsciiLetter))
            .Distinct()
            .ToArray();
    });

    /// <summary>Every shown text that still holds a line only the English dictionary has.</summary>
    private static List<string> EnglishLeft(HeadlessGame host) =>
        host.Scene.FindAll<Text>()
            .Where(t => t.Node.ActiveInHierarchy && t.Value.Length > 0)
            .Where(t => EnglishOnly.Value.Any(piece => t.Value.Contains(piece, StringComparison.Ordinal)))
            .Select(t => t.Node.Path + ": " + t.Value)
            .ToList();

    /// <summary>
    /// Gives one entry per id, joined by commas and without enclosing brackets. In the inner string
    /// a single brace is literal and a double one marks the hole.
    /// </summary>
    private static string Held(params string[] ids) =>
        string.Join(", ", ids.Select(id => $$"""{ "ClueId": "{{id}}", "Amount": 1 }"""));

    /// <summary>
    /// Each name selects a case in Open. "reward" is served by the default branch there, so a new
    /// name needs its own case or it will run the reward scene.
    /// </summary>
    public static TheoryData<string> Shown => new() { "reaction", "description", "riddle", "hint", "hint list", "new place", "reward", "call" };

    [Theory]
    [MemberData(nameof(Shown))]
    public void What_is_shown_reads_in_the_new_language_at_once(string shown)
    {
        var game = Open(shown);
        Assert.NotEmpty(EnglishLeft(game.Host));

        game.Host.Driver.SetLanguage("Russian");
        // One frame is the whole allowance: a text that catches up later than that fails the test.
        game.Frames(1);

        Assert.Empty(EnglishLeft(game.Host));
        // A card that merely went blank would also pass the scan, so its title is compared with
        // the Russian word as well.
        if (shown == "description")
            Assert.Equal("Пробка", game.Host.Driver.Text("Popups/ItemDescription/Card/Title"));
    }

    /// <summary>
    /// Returns the game with the wanted text still open. No language is set here; the caller's
    /// first assertion shows that the scene starts in English.
    /// </summary>
    private static ShellGame Open(string shown)
    {
        switch (shown)
        {
            case "reaction":
            {
                var world = new ClueWorld("Office.0004");
                world.Game.CloseReactions();
                world.Get<IShowReactionSystem>().Show("reaction.office.clock");
                world.Game.Seconds(0.5);
                return world.Game;
            }
            case "description":
            {
                var world = new ClueWorld("Office.0004", storedClues: Held("item.office.fuse_1"));
                world.Game.CloseReactions();
                world.Get<IItemDescriptionPresenter>().Show(world.Get<IClueRepository>().GetClue("item.office.fuse_1"));
                world.Game.Seconds(0.5);
                return world.Game;
            }
            case "riddle":
            {
                var game = StudyGame.At(StudyGame.Desk, "clue.director.computer.password.completed");
                StudyGame.Open(game, 11, 11);
                // The completed password clue given at the start puts the computer past its login,
                // so the mail on its desktop can be pressed.
                game.Press(Riddle + "/DirectorComputer/Monitor/Screen/Desktop/Mail");
                game.Seconds(0.5);
                return game;
            }
            case "hint":
            case "hint list":
            {
                // Both hint cases start here. The record lists the arrival reactions as used and
                // today's gift as taken, so they do not get in the way of the hint buttons.
                var game = new ShellGame(new HeadlessOptions
                {
                    StoredRecord = $$"""
                        { "GameStarted": true, "LastOpenedScreen": "Office.0001", "Money": 100, {{ShellGame.GiftTakenToday}},
                          "UsedReactions": ["reaction.office.arrival", "reaction.office.arrival.grell"] }
                        """,
                });
                game.Press(ShellGame.Continue);
                game.Seconds(1);
                game.CloseReactions();
                game.Press("ScreensMenu/Overlays/Hints/Buttons/Hint");
                game.Seconds(0.5);
                if (shown == "hint list")
                {
                    // The list case goes on from an opened hint rather than from a fresh screen.
                    game.CloseReactions();
                    game.Press("ScreensMenu/Overlays/Hints/Buttons/List");
                    game.Seconds(0.5);
                }
                return game;
            }
            case "new place":
            {
                var game = ShellGame.Arrive();
                game.Get<IFindClueSystem>().ForceFindClue("clue.director.study.opened");
                // Rewards and reactions raised by the forced find are cleared first, so the
                // English found by the scan is not theirs.
                game.TakeRewards();
                game.CloseReactions();
                game.Seconds(0.5);
                return game;
            }
            case "call":
            {
                var game = ShellGame.Arrive();
                game.CloseReactions();
                game.Get<IIncomingCallPopupPresenter>().Show();
                game.Frames(1);
                return game;
            }
            default:
            {
                // The reward case: the find is left unanswered, so the reward popup is still up
                // when the language changes.
                var game = ShellGame.Arrive("Office.0003");
                game.Get<IFindClueSystem>().InitFindClue("clue.office.newspaper");
                game.Seconds(1);
                return game;
            }
        }
    }
}
