/*
 * Checks that KeptNotifications keeps scheduled notifications in a key-value store and hands them
 * out when due, and that NotifySendNotifier builds its command line properly. A restart is played
 * by constructing a new KeptNotifications over the same store. The current time is passed to
 * TakeDue, so the tests use fixed dates and never wait.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Notifications;
using Xunit;

namespace Vorlen.Platform.Tests.Services.Notifications;

/// <summary>The desktop's stand-in for the phone's notification service, over the key-value store.</summary>
public class KeptNotificationsTests
{
    private static LocalNotification At(DateTime time, string title = "t") => new(title, "x", time, "large_icon", "NextDayNotification", "c");

    private static readonly DateTime Noon = new(2025, 3, 14, 12, 0, 0);

    [Fact]
    public void Ids_count_from_one_across_starts_and_a_kept_one_is_known_until_cancelled()
    {
        var store = new MemoryKeyValueStore();
        var first = new KeptNotifications(store, new MemoryLog());
        // Ids start at 1, so 0 never stands for a kept notification.
        Assert.False(first.HasStatus(0));
        Assert.Equal(1, first.Schedule(At(Noon)));

        var second = new KeptNotifications(store, new MemoryLog());
        Assert.True(second.HasStatus(1));
        Assert.Equal(2, second.Schedule(At(Noon)));
        second.Cancel(1);

        var third = new KeptNotifications(store, new MemoryLog());
        Assert.False(third.HasStatus(1));
        Assert.Equal([2], third.Kept.Keys);
        // The counter is stored too: id 1 is free again after the cancel, yet the next id is 3, so
        // an old id cannot come to mean a new notification.
        Assert.Equal(3, third.Schedule(At(Noon)));
    }

    [Fact]
    public void Only_what_is_due_is_taken_earliest_first_and_then_no_longer_known()
    {
        var kept = new KeptNotifications(new MemoryKeyValueStore(), new MemoryLog());
        // Scheduled with the later one first, so the order taken must come from the due times, not
        // the ids.
        kept.Schedule(At(Noon.AddHours(2), "later"));
        kept.Schedule(At(Noon.AddHours(1), "sooner"));
        kept.Schedule(At(Noon.AddDays(1), "tomorrow"));

        Assert.Empty(kept.TakeDue(Noon));
        // A notification due exactly at the given time counts as due: "later" is set for this very
        // moment.
        Assert.Equal(["sooner", "later"], kept.TakeDue(Noon.AddHours(2)).Select(n => n.Title));
        Assert.Equal([3], kept.Kept.Keys);
        Assert.Equal(Noon.AddDays(1), kept.NextDue);
    }

    [Fact]
    public void An_unreadable_store_entry_is_dropped_with_one_log_line()
    {
        var log = new MemoryLog();
        // Construction must survive text that does not parse; it starts empty, with ids from 1
        // again.
        var store = new MemoryKeyValueStore(new Dictionary<string, string> { [KeptNotifications.StoreKey] = "{ not json" });
        var kept = new KeptNotifications(store, log);

        Assert.Empty(kept.Kept);
        Assert.Equal(1, kept.Schedule(At(Noon)));
        Assert.Single(log.Lines, l => l.Contains("could not be read"));
    }

    [Fact]
    public void Without_notify_send_on_the_path_one_line_is_logged_however_often_it_is_asked()
    {
        var log = new MemoryLog();
        // The second argument looks up the command; returning null means it was not found.
        var notifier = new NotifySendNotifier(log, _ => null);

        notifier.Notify("Title", "Text", null);
        notifier.Notify("Title", "Text", null);

        Assert.Single(log.Lines, l => l.Contains(NotifySendNotifier.Command));
    }

    [Fact]
    public void The_command_takes_the_texts_as_arguments_after_the_options_so_none_reads_as_an_option()
    {
        Assert.Equal(
            ["--app-name=Vorlen", "--icon=/res/icon.svg", "--", "-rm \"x\"; y", "$(z) `w`"],
            NotifySendNotifier.Arguments("-rm \"x\"; y", "$(z) `w`", "/res/icon.svg"));
        Assert.Equal(["--app-name=Vorlen", "--", "a", "b"], NotifySendNotifier.Arguments("a", "b", null));
    }
}
