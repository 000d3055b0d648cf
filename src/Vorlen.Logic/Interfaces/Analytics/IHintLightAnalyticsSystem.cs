/*
 * Reports that the hint light was shown, with no hint or screen passed.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IHintLightAnalyticsSystem
{
    void ShowHintLight();
}
