/*
 * Reports that the hint light was shown, as a single event without properties sent through the
 * inherited Send.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class HintLightAnalyticsSystem : AnalyticsTopicSystem, IHintLightAnalyticsSystem
{
    public const string ShowEvent = "HintLight.Show";

    public HintLightAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void ShowHintLight() => Send(ShowEvent);
}
