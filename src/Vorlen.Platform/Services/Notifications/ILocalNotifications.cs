namespace Vorlen.Platform.Services.Notifications;

/// <summary>The device's local notifications, as the game uses them.</summary>
public interface ILocalNotifications
{
    /// <summary>The intent data of the notification whose tap launched the game; null for an ordinary launch.</summary>
    string? LaunchIntentData { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Whether the device knows a status for the notification of this id (it is still waiting).</summary>
    bool HasStatus(int id);

    void Cancel(int id);

    /// <summary>Schedules the notification; returns its id (never 0, so a fresh record's 0 names none).</summary>
    int Schedule(LocalNotification notification);
}
