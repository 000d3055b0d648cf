using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Analytics;

public interface IHintLightAnalyticsSystem
{
    void ShowHintLight();
}
