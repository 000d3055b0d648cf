/*
 * Reports a session started from a notification; the caller decides when that holds.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface INotificationAnalyticsSystem
{
    void StartSessionWithNotification();
}
