/*
 * Raises the two rating triggers by hand in a headless game, answers the steps by press or Escape,
 * and checks the steps shown, the addresses opened and the reports written. FindPass pushes a clue
 * into the stream and MoveIntoAlex calls the move handler; both run a frame before the test looks.
 * Shown lists the active steps in a fixed order. Reports disposes the analytics backend to read
 * its file, so it comes after the last answer of a test.
 */
using Newtonsoft.Json.Linq;
using Vorlen.Data.Models;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.RateApp;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Feedback;
using Vorlen.Logic.Systems.RateApp;
using Vorlen.Platform.Services.Analytics;
using Xunit;

namespace Vorlen.Game.Tests.RateApp;

/// <summary>
/// The rating prompt played on the real scene: its two story triggers (the teachers' pass used in
/// the art room, a move into Alex's place; both later chapters, so the tests raise them), asked
/// once per saved game, and each step's answers with the steps shown and the reports in order.
/// </summary>
public sealed class RateAppPromptTests : IDisposable
{
    /// <summary>
    /// Scene paths: the three steps lie under the prompt, so while a step is open Shown returns the
    /// prompt and that step together.
    /// </summary>
    public const string Prompt = "RateApp";
    public const string Like = "RateApp/Like";
    public const string Shop = "RateApp/Shop";
    public const string Feedback = "RateApp/Feedback";
    private const string StoreUrl = "https://example.org/store/vorlen";

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-rateapp-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The store address and the mail recipient are set here, so the addresses that the answers
    /// open can be written out in full in the expected rows.
    /// </summary>
    private ShellGame Start(string? record = null) => new(new HeadlessOptions
    {
        StoredRecord = record ?? ShellGame.ReturningRecord(),
        AnalyticsFolder = _folder,
        Settings = new Dictionary<string, string>
        {
            [OpenAndroidStoreSystem.StoreUrlSetting] = StoreUrl,
            [FeedbackMailSystem.RecipientSetting] = "cases@orvane.example",
        },
    });

    private static void FindPass(ShellGame game)
    {
        // The clue goes straight into the stream with only its id set, so the test need not play
        // up to the place where it is found.
        game.Get<IFindClueStream>().OnNext(new ClueEntity { Id = RateAppSystem.TeachersPassUsedClue });
        game.Frames(1);
    }

    /// <summary>The rating system as the screen opening calls it on a move into a location (Alex's place has no screens yet).</summary>
    private static IMoveToLocationHandler MoveHandler(ShellGame game) => (IMoveToLocationHandler)game.Get<IRateAppSystem>();

    private static void MoveIntoAlex(ShellGame game)
    {
        // The handler is the rating system itself, cast to the interface for moves, so the
        // resolved system has to implement both.
        MoveHandler(game).HandleMoveToLocation(RateAppSystem.LocationForRateRequest);
        game.Frames(1);
    }

    /// <summary>The names of the rating reports so far, with their decision when they carry one.</summary>
    private List<string> Reports(ShellGame game)
    {
        ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        // With the backend disposed above, the file is read once writing has ended; without any
        // file there were no reports.
        var file = Path.Combine(_folder, "analytics.jsonl");
        if (!File.Exists(file))
            return [];
        // The kind is tested before the name, so a line of another kind need not have one. A
        // decision is a JSON boolean whose text form in .NET has a capital, which gives
        // "RateApp.Like.Decision=True".
        return File.ReadAllLines(file).Select(JObject.Parse)
            .Where(l => (string?)l["kind"] == "event" && ((string?)l["name"])!.StartsWith("RateApp.", StringComparison.Ordinal))
            .Select(l => (string)l["name"]! + (l["properties"]?[RateAppAnalyticsSystem.DecisionKey] is { } d ? "=" + d : ""))
            .ToList();
    }

    /// <summary>
    /// The order is that of the array and not of the opening, so the results can be compared as
    /// whole lists.
    /// </summary>
    private string[] Shown(ShellGame game) =>
        new[] { Prompt, Like, Shop, Feedback }.Where(game.IsActive).ToArray();

    /// <summary>
    /// The last row repeats one trigger, to show that a trigger silences itself as well as the
    /// other.
    /// </summary>
    public static TheoryData<string, string[]> Triggers => new()
    {
        { "pass, then Alex", ["pass", "alex"] },
        { "Alex, then pass", ["alex", "pass"] },
        { "Alex twice", ["alex", "alex"] },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Either_trigger_asks_once_and_the_other_never_asks_again(string name, string[] triggers)
    {
        // The name only labels the row in the test list; the discard marks it as used.
        _ = name;
        using var game = Start();
        Assert.Empty(Shown(game));

        (triggers[0] == "pass" ? (Action<ShellGame>)FindPass : MoveIntoAlex)(game);
        Assert.Equal([Prompt, Like], Shown(game));
        // Two answers of No close the prompt, so that a step seen after the second trigger could
        // only come from a new prompt.
        game.Press(Like + "/No");
        game.Press(Feedback + "/No");
        (triggers[1] == "pass" ? (Action<ShellGame>)FindPass : MoveIntoAlex)(game);

        Assert.Empty(Shown(game));
        Assert.Single(Reports(game), RateAppAnalyticsSystem.LikeShowEvent);
        // The count stays at 1 after the second trigger: a trigger that asks nothing is not
        // counted as asking.
        Assert.Equal(1, game.Record.ActionCounter[RateAppSystem.RateAppActionName]);
    }

    [Fact]
    public void A_prompt_once_asked_is_never_asked_again_after_a_restart()
    {
        using var game = Start();
        FindPass(game);
        game.Press(Like + "/Yes");
        game.Press(Shop + "/No");
        // No save is requested here, so the prompt stays away after the restart only if the asking
        // was stored by then.
        game.Host.Driver.Restart();
        game.Frames(2);

        FindPass(game);
        MoveIntoAlex(game);

        Assert.Empty(Shown(game));
    }

    [Fact]
    public void Another_clue_or_another_place_does_not_ask()
    {
        using var game = Start();
        // A clue with another id and a move to another location share one frame; neither may open
        // a step or write a report.
        game.Get<IFindClueStream>().OnNext(new ClueEntity { Id = "clue.art.pass" });
        MoveHandler(game).HandleMoveToLocation("Art");
        game.Frames(1);

        Assert.Empty(Shown(game));
        Assert.Empty(Reports(game));
    }

    /// <summary>
    /// Each row holds the first answer, the second ("" stops after the first), the steps left open,
    /// the reports and the address opened, or null. The next step's Show is reported before the
    /// decision that led to it: Like.Show, Shop.Show, then Like.Decision=True. In the mail address
    /// the subject "Vorlen: Feedback" is percent-encoded.
    /// </summary>
    public static TheoryData<string, string, string[], string[], string?> Answers => new()
    {
        { "Yes", "", [Prompt, Shop], ["RateApp.Like.Show", "RateApp.Shop.Show", "RateApp.Like.Decision=True"], null },
        { "No", "", [Prompt, Feedback], ["RateApp.Like.Show", "RateApp.Feedback.Show", "RateApp.Like.Decision=False"], null },
        { "Yes", "Yes", [], ["RateApp.Like.Show", "RateApp.Shop.Show", "RateApp.Like.Decision=True", "RateApp.Shop.Decision=True"], StoreUrl },
        { "Yes", "No", [], ["RateApp.Like.Show", "RateApp.Shop.Show", "RateApp.Like.Decision=True", "RateApp.Shop.Decision=False"], null },
        { "No", "Yes", [], ["RateApp.Like.Show", "RateApp.Feedback.Show", "RateApp.Like.Decision=False", "RateApp.Feedback.Decision=True"],
            "mailto:cases@orvane.example?subject=Vorlen%3A%20Feedback&body=" },
        { "No", "No", [], ["RateApp.Like.Show", "RateApp.Feedback.Show", "RateApp.Like.Decision=False", "RateApp.Feedback.Decision=False"], null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_answer_shows_its_step_and_reports_in_order(
        string likeAnswer, string secondAnswer, string[] shownAfter, string[] reports, string? opened)
    {
        using var game = Start();
        FindPass(game);
        Assert.Equal([Prompt, Like], Shown(game));

        game.Press(Like + "/" + likeAnswer);
        // The first answer decides where the second is pressed: Yes then No presses
        // RateApp/Shop/No, while No then No presses RateApp/Feedback/No.
        if (secondAnswer != "")
            game.Press((likeAnswer == "Yes" ? Shop : Feedback) + "/" + secondAnswer);
        game.Frames(1);

        Assert.Equal(shownAfter, Shown(game));
        // A null address means that nothing at all may be opened, not merely something else.
        Assert.Equal(opened == null ? [] : [opened], game.Host.Device.OpenedUrls);
        Assert.Equal(reports, Reports(game));
    }

    [Fact]
    public void Escape_answers_no_at_each_step()
    {
        using var game = Start();
        FindPass(game);
        // Escape on the first step counts as No, so it leads on to the feedback step; the second
        // Escape declines that and closes the prompt. The reports equal those of the No, No row
        // above.
        game.Host.Driver.Key(Vorlen.Platform.Ui.UiKey.Escape);
        game.Frames(1);
        Assert.Equal([Prompt, Feedback], Shown(game));
        game.Host.Driver.Key(Vorlen.Platform.Ui.UiKey.Escape);
        game.Frames(1);

        Assert.Empty(Shown(game));
        Assert.Equal(["RateApp.Like.Show", "RateApp.Feedback.Show", "RateApp.Like.Decision=False", "RateApp.Feedback.Decision=False"], Reports(game));
    }

    [Fact]
    public void Without_an_adapter_the_start_reports_it_and_the_triggers_do_nothing()
    {
        // The adapter's binding is removed through the overrides, before the game starts, so the
        // rating system has to come up without it.
        using var game = new ShellGame(new HeadlessOptions
        {
            StoredRecord = ShellGame.ReturningRecord(),
            Overrides = o => o.Remove<IRateAppAdapter>(),
        });

        Assert.Single(game.Host.Log.Lines, l => l.Contains(RateAppSystem.NoAdapterMessage));
        // The trigger must pass without an exception as well as without a prompt.
        FindPass(game);
        Assert.Empty(Shown(game));
    }
}
