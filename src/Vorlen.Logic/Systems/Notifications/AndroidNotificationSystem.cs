using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Notifications;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Notifications;

namespace Vorlen.Logic.Systems.Notifications;

/// <summary>
/// The next-day reminder. At every launch the waiting one is replaced by one for 19:00 of the
/// following day, its title and text the next of three variants in turn; turning reminders off
/// cancels it, turning them on schedules a new one. A launch from the reminder is reported.
/// A player who has not begun the case gets no reminder and has nothing written: the first one
/// is scheduled with the first save of the begun game.
/// </summary>
public sealed class AndroidNotificationSystem : IAndroidNotificationSystem, IDisposable
{
    public const string NotificationChannel = "next_day_notification";
    public const string ChannelName = "Vorlen";
    public const string ChannelDescription = "Next day notification";
    public const int HighImportance = 4;
    public const string NotificationIntentData = "NextDayNotification";
    public const string LargeIcon = "large_icon";
    public const int FireHour = 19;

    public static readonly IReadOnlyList<string> TitleKeys = ["notification.title.1", "notification.title.2", "notification.title.3"];
    public static readonly IReadOnlyList<string> TextKeys = ["notification.text.1", "notification.text.2", "notification.text.3"];

    private readonly ILocalNotifications _notifications;
    private readonly IPlayerData _playerData;
    private readonly ILocalizationManager _localization;
    private readonly ILocalDateTime _dateTime;
    private readonly ISaveStream _saveStream;
    private readonly IDisposable _switchSubscription;
    private readonly IDisposable _saveSubscription;
    private bool _awaitingBegin;

    public AndroidNotificationSystem(
        ILocalNotifications notifications,
        INotificationAnalyticsSystem analytics,
        ISettingsManager settingsManager,
        IPlayerData playerData,
        ILocalizationManager localization,
        ILocalDateTime dateTime,
        ISaveStream saveStream)
    {
        _notifications = notifications;
        _playerData = playerData;
        _localization = localization;
        _dateTime = dateTime;
        _saveStream = saveStream;

        notifications.RegisterChannel(new NotificationChannel(NotificationChannel, ChannelName, ChannelDescription, HighImportance));
        if (notifications.LaunchIntentData == NotificationIntentData)
            analytics.StartSessionWithNotification();
        _switchSubscription = settingsManager.NotificationStream.Subscribe(_ => Reschedule());
        _awaitingBegin = !playerData.GameStarted;
        _saveSubscription = saveStream.Subscribe(_ => OnSave());
        Reschedule();
    }

    public void Reschedule()
    {
        CancelPrevious();
        Schedule();
    }

    private void CancelPrevious()
    {
        var id = _playerData.AndroidNextDayNotificationId;
        if (_notifications.HasStatus(id))
            _notifications.Cancel(id);
    }

    private void OnSave()
    {
        if (!_awaitingBegin || !_playerData.GameStarted)
            return;
        _awaitingBegin = false;
        Reschedule();
    }

    private void Schedule()
    {
        if (!_playerData.AndroidNotification || !_playerData.GameStarted)
            return;
        var index = _playerData.CurrentNotificationText % TitleKeys.Count;
        var title = _localization.Get(TitleKeys[index]);
        var text = _localization.Get(TextKeys[index]);
        var fireTime = _dateTime.Now.AddDays(1).Date.AddHours(FireHour);
        _playerData.CurrentNotificationText = (index + 1) % TitleKeys.Count;
        _playerData.AndroidNextDayNotificationId = _notifications.Schedule(
            new LocalNotification(title, text, fireTime, LargeIcon, NotificationIntentData, NotificationChannel));
        _saveStream.OnNext();
    }

    public void Dispose()
    {
        _switchSubscription.Dispose();
        _saveSubscription.Dispose();
    }
}
