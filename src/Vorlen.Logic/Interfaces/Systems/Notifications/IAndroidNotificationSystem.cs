namespace Vorlen.Logic.Interfaces.Systems.Notifications;

/// <summary>Keeps one reminder waiting for 19:00 of the next day while the player wants reminders.</summary>
public interface IAndroidNotificationSystem
{
    /// <summary>Cancels the waiting reminder and, with reminders on, schedules the next one.</summary>
    void Reschedule();
}
