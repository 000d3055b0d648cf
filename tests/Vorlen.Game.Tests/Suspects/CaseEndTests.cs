/*
 * Plays the last part of the case in a headless game: putting the photograph together, accusing
 * suspects on the suspects page, and closing the case. Start feeds a JSON record to the game,
 * OfficeRecord builds the common one, and the tests then press widgets by path and let game time
 * run. Much of what is checked depends on timing, so the waits are chosen to fall just before or
 * just after a delay. The analytics file goes to a temporary folder, which the long test reads
 * back at its end.
 */
using Vorlen.Platform.Services.Analytics;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Game.Tests.Suspects;

/// <summary>
/// The end of the case in the real game, from a stored record of a player who has searched the
/// Office and holds what puts the 1987 photograph together: the photograph, the accusation page,
/// two wrong answers and the right one, read back on the suspects page and in the analytics file.
/// </summary>
public sealed class CaseEndTests : IDisposable
{
    private const string Page = "MainMenu/Suspects/Panel/Content";
    private const string Accuse = Page + "/Main/Accuse";
    private const string Lineup = Page + "/Accusation/Lineup/";
    private const string AccuseButton = Page + "/Accusation/AccuseButton";
    private const string Wrong = Page + "/Wrong";
    private const string Right = Page + "/Right";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees analytics lines
    /// written by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-case-end-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A returning player with the Office searched: Alex named by the newspaper, his piece of photograph found.</summary>
    public static string OfficeRecord(params string[] moreClues)
    {
        // The three base clues come first and moreClues follow, each with amount 1. Passing the
        // cut picture, for example, gives a record with four clues.
        var clues = new[] { "photo.alex.1", "clue.office.newspaper", "clue.office.phone.anon.read" }.Concat(moreClues)
            .Select(id => $$"""{ "ClueId": "{{id}}", "Amount": 1 }""");
        return $$"""
                 { "GameStarted": true, {{ShellGame.GiftTakenToday}}, "_clues": [{{string.Join(", ", clues)}}], "OpenedSuspects": ["suspect.alex"],
                   "OpenedLocations": ["Office", "PhysLocker"] }
                 """;
    }

    private ShellGame Start(string record) => new(new HeadlessOptions
    {
        StoredRecord = record,
        AnalyticsFolder = _folder,
        Settings = new Dictionary<string, string>
        {
            ["AnalyticsApiKey"] = "0123456789abcdef0123456789ABCDEF",
        },
    });

    [Fact]
    public void The_end_picture_shows_only_the_noticeboards_own_way_back_not_the_arrows_of_the_screen_before()
    {
        var game = Start($$"""
            { "GameStarted": true, {{ShellGame.GiftTakenToday}}, "LastOpenedScreen": "Teachers.0002",
              "_clues": [{ "ClueId": "clue.physlocker.timetable", "Amount": 1 }, { "ClueId": "{{SuspectClueIds.CutPictureId}}", "Amount": 1 }],
              "OpenedLocations": ["Office", "PhysLocker"] }
            """);
        // Rewards are taken before Continue and reactions closed after it, so the arrows are
        // checked on the screen itself, with the right arrow of Teachers.0002 known to be showing
        // before the move.
        game.TakeRewards();
        game.Press(ShellGame.Continue);
        game.Seconds(2);
        game.CloseReactions();
        Assert.True(game.IsActive("ScreensMenu/Overlays/SideButtons/Area/Right")); // the long table's way to Cara's locker

        game.Get<Vorlen.Logic.Interfaces.Systems.Screens.IOpenScreenSystem>().MoveToScreen(game.ScreenById("Teachers.0003"));
        game.Seconds(2);
        // Arriving on Teachers.0003 with the cut picture already found is what marks it as watched
        // in the record.
        Assert.True(game.Record.CutPictureWatched);
        Assert.Equal("Teachers.0003", game.CurrentScreen?.Id);
        Assert.False(game.IsActive("ScreensMenu/Overlays/SideButtons/Area/Right"));
        Assert.True(game.IsActive("ScreensMenu/Overlays/SideButtons/Area/Bottom"));
    }

    [Fact]
    public void The_photograph_opens_the_accusation_two_wrong_answers_are_rebutted_and_the_right_one_closes_the_case_for_good()
    {
        var game = Start(OfficeRecord());
        game.Press("MainMenu/Tabs/SuspectsTab");
        game.Seconds(0.5);
        // Neither the accusation nor the closed stamp is offered yet, because the record lacks the
        // cut picture as well as the culprit clue.
        Assert.False(game.IsActive(Accuse));
        Assert.False(game.IsActive(Page + "/Main/Stamp"));

        // the four pieces fit on the noticeboard: Iris's thought, then the whole picture five seconds later
        game.Get<IFindClueSystem>().InitFindClue(SuspectClueIds.CutPictureId);
        Assert.Equal("reaction.teachers.68", game.Get<IOpenedReactionContainer>().OpenedReaction.Value?.Id);
        Assert.True(game.IsActive(Accuse));
        var clues = game.Get<IClueService>();
        // The two waits bracket the five second delay: at 4.8 seconds the whole picture is still
        // missing, at 5.2 it has been found.
        game.Seconds(4.8);
        Assert.False(clues.IsFound(SuspectClueIds.CutPictureFullId));
        game.Seconds(0.4);
        Assert.True(clues.IsFound(SuspectClueIds.CutPictureFullId));
        game.TakeRewards(); // the whole picture may open rewards of its own

        game.Press(Accuse);
        game.Seconds(0.5);
        Assert.True(game.IsActive(Page + "/Accusation"));
        Assert.False(game.IsActive(Page + "/Main"));
        // Nobody is chosen yet, so there is no one to accuse and the button stays disabled until a
        // card is pressed.
        Assert.False(game.Find(AccuseButton).GetComponent<Button>()!.Interactable);

        // Mabel: her card grows, the sergeant's answer is ready, her rebuttal comes with her portrait
        game.Press(Lineup + "Choice1");
        Assert.Equal(new Vector2(1.2f), game.Find(Lineup + "Choice1").Rect.LocalScale);
        Assert.Equal(Vector2.One, game.Find(Lineup + "Choice0").Rect.LocalScale);
        Assert.True(game.Find(AccuseButton).GetComponent<Button>()!.Interactable);
        // The sergeant's answer is already written when the card is chosen, before the
        // wrong-answer page is opened by the accusation.
        Assert.StartsWith("Grell, flatly: \"Mabel Hart? No, Vale. She was", game.Host.Driver.Text(Wrong + "/Card/Grell"));
        game.Press(AccuseButton);
        game.Seconds(0.2);
        Assert.True(game.IsActive(Wrong));
        Assert.Contains("I came here to find my mother", game.Host.Driver.Text(Wrong + "/Card/Rebuttal"));
        // The close button is locked while the answer is fresh. It is still disabled after 0.2
        // seconds and works once two more have passed.
        Assert.False(game.Find(Wrong + "/Card/Close").GetComponent<Button>()!.Interactable);
        game.Seconds(2);
        game.Press(Wrong + "/Card/Close");
        game.Seconds(0.2);
        Assert.False(game.IsActive(Wrong));

        // leaving the page clears the choice
        game.Press(Page + "/Accusation/Back");
        game.Seconds(0.2);
        Assert.True(game.IsActive(Page + "/Main"));
        Assert.Null(game.Get<ISelectedMurdererContainer>().SelectedMurderer.Value);
        game.Press(Accuse);
        game.Seconds(0.2);
        // Coming back finds the button disabled and the card at its normal size, so an old choice
        // can't be accused by accident. Reopening the page also logs a second "page" event, which
        // the list at the end expects.
        Assert.False(game.Find(AccuseButton).GetComponent<Button>()!.Interactable);
        Assert.Equal(Vector2.One, game.Find(Lineup + "Choice1").Rect.LocalScale);

        // Ken, then the Director
        game.Press(Lineup + "Choice3");
        game.Press(AccuseButton);
        game.Seconds(2.1);
        game.Press(Wrong + "/Card/Close");
        game.Seconds(0.2);
        game.Press(Lineup + "Choice0");
        game.Press(AccuseButton);
        game.Seconds(0.2);
        Assert.True(game.IsActive(Right));
        // This press comes too early, 0.2 seconds after the accusation, and must do nothing: the
        // page is still open a second later. The same press succeeds at 2.2 seconds.
        game.Press(Right + "/Card/Close");
        game.Seconds(1);
        Assert.True(game.IsActive(Right));
        game.Seconds(1);
        game.Press(Right + "/Card/Close");
        Assert.False(game.IsActive(Right));
        // The culprit clue arrives one frame after the page closes, not in the press itself, so
        // code that relies on it must let a frame run.
        Assert.False(clues.IsFound(SuspectClueIds.CriminalFoundClue));
        game.Frames(1);
        Assert.True(clues.IsFound(SuspectClueIds.CriminalFoundClue));

        Assert.False(game.IsActive(Accuse));
        game.Press(Page + "/Accusation/Back");
        game.Seconds(0.2);
        Assert.True(game.IsActive(Page + "/Main/Stamp"));
        Assert.Equal("CASE CLOSED", game.Host.Driver.Text(Page + "/Main/Stamp/Label"));
        Assert.Equal(3, game.Record.SelectMurdererAttempt);

        ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        // The backend is disposed before its file is read. Lines of this event without a SuspectId
        // are openings of the page, and the others are shortened to suspect, attempt and verdict.
        var events = File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl")).Select(JObject.Parse)
            .Where(l => (string?)l["name"] == "OpenSelectMurdererView")
            .Select(l => (l["properties"] as JObject)?["SuspectId"] == null
                ? "page"
                : $"{l["properties"]!["SuspectId"]} {l["properties"]!["Attempt"]} {l["properties"]!["IsRight"]}");
        // The attempt number keeps counting when the page is left and reopened: Mabel is 1, Ken
        // after the second opening is 2, and the Director is 3.
        Assert.Equal(["page", "suspect.mabel 1 False", "page", "suspect.ken 2 False", "suspect.director 3 True"], events);
    }

    [Fact]
    public void A_player_who_quit_during_the_photograph_gets_the_whole_picture_and_a_closed_case_stays_closed()
    {
        // The record holds the cut picture but not the whole one, as if the player had quit inside
        // the five seconds. The delay runs again from the start of the game and delivers the
        // missing clue.
        var quitter = Start(OfficeRecord(SuspectClueIds.CutPictureId));
        quitter.Seconds(5.2);
        Assert.True(quitter.Get<IClueService>().IsFound(SuspectClueIds.CutPictureFullId));

        // With the culprit clue stored as well, the cut picture no longer brings the accusation
        // back, and the stamp shows straight from the record.
        var solved = Start(OfficeRecord(SuspectClueIds.CutPictureId, SuspectClueIds.CutPictureFullId, SuspectClueIds.CriminalFoundClue));
        solved.Press("MainMenu/Tabs/SuspectsTab");
        solved.Seconds(0.5);
        Assert.False(solved.IsActive(Accuse));
        Assert.True(solved.IsActive(Page + "/Main/Stamp"));
    }
}
