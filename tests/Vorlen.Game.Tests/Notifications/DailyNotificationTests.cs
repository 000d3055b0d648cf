/*
 * Runs a headless game on a set clock and checks the reminder kept by the host against the saved
 * player record. Start builds the game over a returning record, RestartOn moves the date and
 * starts it again, and Waiting reduces the one kept reminder to an id, a variant and a fire time
 * that the tests compare. The temp folder and the recording notifier belong to the test instance,
 * so every restart within a test shares them. The analytics test disposes the backend and the game
 * before it reads the report file from that folder.
 */
using Newtonsoft.Json.Linq;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Systems.Notifications;
using Vorlen.Platform.Hosting;
using Vorlen.Platform.Services.Analytics;
using Vorlen.Platform.Services.Notifications;
using Xunit;

namespace Vorlen.Game.Tests.Notifications;

/// <summary>
/// The next-day reminder over the desktop's stand-in: each launch replaces the waiting one by the
/// next text variant for 19:00 of the following day, the switch cancels and schedules, a reminder
/// that fell due is shown over the main menu (and through the desktop's command) and removed, and a
/// launch from the reminder is reported.
/// </summary>
public sealed class DailyNotificationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test, and each row of a
    /// theory, writes its analytics into a folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-notification-").FullName;
    private readonly RecordingNotifier _notifier = new();

    /// <summary>
    /// Runs after the test method has returned, when its using has already disposed the game that
    /// was given this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private ShellGame Start(DateTime now, string? fromNotification = null) => new(new HeadlessOptions
    {
        StoredRecord = ShellGame.ReturningRecord(),
        Now = now,
        AnalyticsFolder = _folder,
        FromNotification = fromNotification,
        Notifier = _notifier,
    });

    /// <summary>
    /// A local time in March 2025, at noon unless an hour is given: Day(15, 19) is 15 March, 19:00.
    /// The comparisons look at the ticks and not at the Kind.
    /// </summary>
    private static DateTime Day(int day, int hour = 12) => new(2025, 3, day, hour, 0, 0, DateTimeKind.Local);

    /// <summary>The one waiting reminder: its id, the variant (1-3) its title and text are, and its fire time.</summary>
    private static (int Id, int Variant, DateTime FireTime) Waiting(ShellGame game)
    {
        // Fails on no reminder as well as on two, so a launch that left the old one beside the new
        // one is caught here.
        var (id, notification) = Assert.Single(game.Host.Notifications.Kept);
        var localization = game.Get<ILocalizationManager>();
        // The variant is recovered from the shown title. Single throws unless exactly one of the
        // three localized titles matches, so the titles must differ from one another. The index
        // 0-2 becomes 1-3 on return.
        var variant = Enumerable.Range(0, 3).Single(i => localization.Get(AndroidNotificationSystem.TitleKeys[i]) == notification.Title);
        // The text must come from the same index as the title, which rules out a title of one
        // variant over the text of another.
        Assert.Equal(localization.Get(AndroidNotificationSystem.TextKeys[variant]), notification.Text);
        Assert.Equal(AndroidNotificationSystem.NotificationIntentData, notification.IntentData);
        Assert.Equal(AndroidNotificationSystem.NotificationChannel, notification.ChannelId);
        // The id saved with the player must be that of the kept reminder, so record and host
        // cannot drift apart unnoticed.
        Assert.Equal(id, game.Record.AndroidNextDayNotificationId);
        return (id, variant + 1, notification.FireTime);
    }

    private static void RestartOn(ShellGame game, DateTime now)
    {
        // The date is moved before the restart, so that the new launch reckons with the new day;
        // the frame after it runs before anything is asserted.
        game.Host.Driver.SetDate(now);
        game.Host.Driver.Restart();
        game.Frames(1);
    }

    [Fact]
    public void Each_launch_replaces_the_reminder_with_the_next_variant_for_19_00_of_the_next_day()
    {
        using var game = Start(Day(14));
        var seen = new List<(int, int, DateTime)> { Waiting(game) };
        RestartOn(game, Day(15, 9));
        seen.Add(Waiting(game));
        RestartOn(game, Day(16, 23));
        seen.Add(Waiting(game));
        RestartOn(game, Day(17, 10));
        seen.Add(Waiting(game));

        // The ids keep rising while the variant wraps from 3 back to 1. The hour of the launch
        // does not matter: 9:00 on the 15th and 23:00 on the 16th both give 19:00 of the day
        // after.
        Assert.Equal(
            [(1, 1, Day(15, 19)), (2, 2, Day(16, 19)), (3, 3, Day(17, 19)), (4, 1, Day(18, 19))],
            seen);
        // Four launches still leave one channel, so registering it again must not add a second.
        var channel = Assert.Single(game.Host.Notifications.Channels);
        Assert.Equal(new NotificationChannel("next_day_notification", "Vorlen", "Next day notification", 4), channel);
        Assert.Empty(game.Host.Toasts.Shown);
    }

    [Fact]
    public void Off_at_launch_nothing_is_scheduled_and_the_waiting_one_is_cancelled()
    {
        using var game = Start(Day(14));
        // Called for its asserts alone: there has to be a waiting reminder, or the empty list at
        // the end would prove nothing.
        Waiting(game);
        // Set on the record and not through the settings manager, so the cancelling is left to the
        // next launch. The save that follows puts the change where the restart can load it.
        game.Record.AndroidNotification = false;
        game.Get<ISaveStream>().OnNext();

        RestartOn(game, Day(15, 9));

        Assert.Empty(game.Host.Notifications.Kept);
        // Still the 1 of the first launch: a launch with the switch off does not use up a text
        // variant.
        Assert.Equal(1, game.Record.CurrentNotificationText);
    }

    [Fact]
    public void The_switch_off_cancels_and_on_schedules_the_next_variant()
    {
        using var game = Start(Day(14));
        var settings = game.Get<ISettingsManager>();

        settings.SetNotification(false);
        Assert.Empty(game.Host.Notifications.Kept);
        settings.SetNotification(true);

        // The clock has not moved, so the fire time is the same as before, but both the id and the
        // variant have gone on from 1 to 2.
        Assert.Equal((2, 2, Day(15, 19)), Waiting(game));
        Assert.False(game.Host.Notifications.HasStatus(1));
    }

    [Fact]
    public void A_reminder_due_while_away_is_shown_over_the_main_menu_at_the_next_start_and_removed()
    {
        using var game = Start(Day(14));
        // Half an hour after the reminder of the 14th fell due at 19:00 on the 15th.
        RestartOn(game, Day(15, 19).AddMinutes(30));

        var shown = Assert.Single(game.Host.Toasts.Shown);
        Assert.True(game.IsActive(NotificationToasts.ToastPath));
        Assert.True(game.IsActive(ShellGame.Continue));
        Assert.Equal(shown.Title, game.Host.Driver.Text(NotificationToasts.ToastPath + "/" + NotificationToasts.TitlePath));
        Assert.Equal([(shown.Title, shown.Text)], _notifier.Shown);
        // The same launch that shows the due reminder also schedules the next: id 2, variant 2,
        // for the 16th.
        Assert.Equal((2, 2, Day(16, 19)), Waiting(game));

        // Half a second beyond the showing time, so the toast must have closed without a click.
        game.Seconds(NotificationToasts.ShowSeconds + 0.5);
        Assert.False(game.IsActive(NotificationToasts.ToastPath));
    }

    [Fact]
    public void A_reminder_due_while_the_game_runs_shows_at_its_time_and_a_click_closes_it()
    {
        using var game = Start(Day(14, 18));
        // 18:59, one minute short of the fire time: two frames must pass without a toast.
        game.Host.Driver.SetDate(Day(15, 18).AddMinutes(59));
        game.Frames(2);
        Assert.Empty(game.Host.Toasts.Shown);

        // Brings the clock to 19:00 exactly, so the fire time itself already counts as due.
        game.Host.Driver.AdvanceDate(TimeSpan.FromMinutes(1));
        game.Frames(1);

        Assert.Single(game.Host.Toasts.Shown);
        // Falling due while the game runs removes the reminder and schedules no other.
        Assert.Empty(game.Host.Notifications.Kept);
        game.Press(NotificationToasts.ToastPath);
        Assert.False(game.IsActive(NotificationToasts.ToastPath));
    }

    [Theory]
    [InlineData(AndroidNotificationSystem.NotificationIntentData, 1)]
    [InlineData("SomethingElse", 0)]
    [InlineData(null, 0)]
    public void A_launch_from_the_reminder_is_reported_once(string? data, int reports)
    {
        using (var game = Start(Day(14), data))
        {
            // A second start within the same game: if the launch data were reported at each start,
            // the first row would count 2 and not 1.
            RestartOn(game, Day(14, 13));
            ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        }

        // The file may not exist when nothing was reported; that reads as no lines, hence a count
        // of 0.
        var file = Path.Combine(_folder, "analytics.jsonl");
        var lines = File.Exists(file) ? File.ReadAllLines(file).Select(JObject.Parse).ToList() : [];
        Assert.Equal(reports, lines.Count(l => (string?)l["name"] == NotificationAnalyticsSystem.StartSessionEvent));
    }

    [Fact]
    public void A_case_not_begun_gets_no_reminder_and_writes_nothing_and_its_first_save_schedules_one()
    {
        // No stored record is given, so this is a player who has not begun the case.
        using var game = new ShellGame(new HeadlessOptions { Now = Day(14) });
        Assert.Empty(game.Host.Notifications.Kept);
        RestartOn(game, Day(14, 13));
        Assert.Empty(game.Host.Notifications.Kept);
        // Two launches have passed and the store still holds nothing under the player's key.
        Assert.Null(game.Host.Store.Get(HeadlessGame.PlayerDataKey));

        game.AcceptAndWait();

        // Id 1 and variant 1 show that the two launches before the case began used up neither.
        Assert.Equal((1, 1, Day(15, 19)), Waiting(game));

        // Read from the stored JSON and not from the live record, to prove that the id and the
        // variant were saved.
        var saved = JObject.Parse(game.Host.Store.Get(HeadlessGame.PlayerDataKey)!);
        Assert.Equal(1, (int)saved["AndroidNextDayNotificationId"]!);
        Assert.Equal(1, (int)saved["CurrentNotificationText"]!);
    }

    /// <summary>
    /// Takes the place of the desktop's command through the options: it keeps title and text in the
    /// order of the calls, ignores the icon and starts no process.
    /// </summary>
    private sealed class RecordingNotifier : IDesktopNotifier
    {
        public List<(string Title, string Text)> Shown { get; } = new();

        public void Notify(string title, string text, string? iconFile) => Shown.Add((title, text));
    }
}
