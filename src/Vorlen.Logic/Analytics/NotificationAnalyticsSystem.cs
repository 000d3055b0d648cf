/*
 * Reports a session started from a notification, as one event without properties; the caller
 * decides when that is the case.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class NotificationAnalyticsSystem : AnalyticsTopicSystem, INotificationAnalyticsSystem
{
    public const string StartSessionEvent = "Session.Start.Notification";

    public NotificationAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void StartSessionWithNotification() => Send(StartSessionEvent);
}
