using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Platform.Ui;
using Vorlen.View.Screens;

namespace Vorlen.Game.Tests.Shell;

/// <summary>The headless game over the real main scene, with the paths and parts the shell tests read.</summary>
public sealed class ShellGame : IDisposable
{
    public const string Privacy = "PrivacyPolicy";
    public const string Accept = "PrivacyPolicy/Panel/Accept";
    public const string Read = "PrivacyPolicy/Panel/Read";
    public const string Screen = "ScreensMenu/ScreenContainer/Screen";
    public const string MenuButton = "ScreensMenu/Hud/MainMenuButton";
    public const string CluesButton = "ScreensMenu/Hud/CluesButton";
    public const string Continue = "MainMenu/Continue";
    public const string LocationGrid = "MainMenu/Locations/Grid";

    /// <summary>
    /// The record key of a daily gift already taken today (the headless day is 14 March 2025): a
    /// returning player of the fixtures is not greeted by the gift popup.
    /// </summary>
    public const string GiftTakenToday = "\"DailyRewardNextDate\": \"2025-03-15T10:00:00\"";

    /// <summary>A player who accepted the notice before (no screen remembered unless given) and took today's gift.</summary>
    public static string ReturningRecord(string? lastOpenedScreen = null) =>
        lastOpenedScreen == null
            ? $$"""{ "GameStarted": true, {{GiftTakenToday}} }"""
            : $$"""{ "GameStarted": true, "LastOpenedScreen": "{{lastOpenedScreen}}", {{GiftTakenToday}} }""";

    /// <summary>
    /// A returning player on a screen of the Office whose first-visit texts were read before, so
    /// that no text is open when play resumes.
    /// </summary>
    public static string ReturningRecordWithFirstVisitsRead(string lastOpenedScreen) =>
        $$"""
        { "GameStarted": true, "LastOpenedScreen": "{{lastOpenedScreen}}", {{GiftTakenToday}},
          "UsedReactions": ["reaction.office.arrival", "reaction.office.arrival.grell", "reaction.office.hall.first",
                            "reaction.office.room.first", "reaction.office.locker.scratched"] }
        """;

    public ShellGame(HeadlessOptions? options = null)
    {
        Host = HeadlessGame.Create(options);
        Host.Driver.Frames(1);
    }

    public static ShellGame Returning(string? lastOpenedScreen = null) =>
        new(new HeadlessOptions { StoredRecord = ReturningRecord(lastOpenedScreen) });

    public HeadlessGame Host { get; }

    /// <summary>A started game (notice accepted) on the given screen, with the arrival reactions dismissed.</summary>
    public static ShellGame Arrive(string? screenId = null)
    {
        var game = new ShellGame();
        game.AcceptAndWait();
        if (screenId != null)
        {
            game.Get<Vorlen.Logic.Interfaces.Systems.Screens.IOpenScreenSystem>().MoveToScreen(game.ScreenById(screenId));
            game.Seconds(1);
        }

        game.CloseReactions();
        return game;
    }

    /// <summary>Closes the open reaction and those it chains to, then lets the popups settle.</summary>
    public void CloseReactions()
    {
        var reactions = Get<Vorlen.Logic.Interfaces.Systems.Reactions.IShowReactionSystem>();
        for (var i = 0; i < 5 && Get<IOpenedReactionContainer>().OpenedReaction.Value != null; i++)
            reactions.Close(true);
        Seconds(0.5);
    }

    public void Dispose() => Host.Dispose();

    public T Get<T>() where T : class => Host.Game!.Get<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not bound");

    public IPlayerData Record => Get<IPlayerData>();

    public IScreenEntity? CurrentScreen => Get<IOpenedScreenContainer>().CurrentScreen.Value;

    public int Status => Get<IGameStatusContainer>().Status.Value;

    public IScreenEntity ScreenById(string id) => Get<IScreenRepository>().GetScreen(id) ?? throw new ArgumentException(id);

    public ScreenView ScreenView => Host.Driver.Find(Screen).GetComponent<ScreenView>()!;

    /// <summary>The picture the screen view shows now ("none" without one).</summary>
    public string ShownPicture => ScreenView.MainImage.Picture?.Path ?? "none";

    public bool IsActive(string path) => Host.Driver.IsActive(path);

    public void Press(string path) => Host.Driver.Press(path);

    public void Seconds(double seconds) => Host.Driver.Seconds(seconds);

    public void Frames(int count) => Host.Driver.Frames(count);

    public Node Find(string path) => Host.Driver.Find(path);

    /// <summary>
    /// Reads every open reaction text to its end (a chain included): lets go of the pointer over
    /// the empty margin left of the picture, a frame at a time, until none is open.
    /// </summary>
    public void ReadOpenTexts()
    {
        for (var i = 0; i < 10 && Get<IOpenedReactionContainer>().OpenedReaction.Value != null; i++)
        {
            Host.Scene.Tap(new System.Numerics.Vector2(40, 540));
            Frames(1);
        }
    }

    public const string RewardPopup = "RewardOpened";
    public const string RewardGet = "RewardOpened/Panel/Get";
    public const string DailyPopup = "DailyReward";
    public const string DailyCollect = "DailyReward/Panel/Collect";

    /// <summary>Takes every reward shown in turn, then the daily gift if it follows; the ids taken, in order.</summary>
    public List<string> TakeRewards()
    {
        var taken = new List<string>();
        while (IsActive(RewardPopup))
        {
            taken.Add(Host.Driver.Text(RewardPopup + "/Panel/Title") ?? "");
            Press(RewardGet);
            Frames(3);
        }

        if (IsActive(DailyPopup))
        {
            Press(DailyCollect);
            Frames(2);
        }

        return taken;
    }

    /// <summary>Accepts the first-launch notice and lets the first screen fade in.</summary>
    public void AcceptAndWait()
    {
        Press(Accept);
        Seconds(1);
    }
}
