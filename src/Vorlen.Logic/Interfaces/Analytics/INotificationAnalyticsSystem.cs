using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Analytics;

public interface INotificationAnalyticsSystem
{
    void StartSessionWithNotification();
}
