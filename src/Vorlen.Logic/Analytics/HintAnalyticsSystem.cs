/*
 * Reports a shown hint with its id, its location and, when there is one, the screen.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class HintAnalyticsSystem : AnalyticsTopicSystem, IHintAnalyticsSystem
{
    public const string ShowEvent = "Hint.Show";
    public const string IdKey = "Id";
    public const string LocationKey = "Location";
    public const string ScreenKey = "Screen";

    public HintAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void ShowHint(string id, string? location, string? screen)
    {
        // An empty or null screen leaves the Screen key out, while a null location is still sent,
        // turned into an empty string by Send.
        if (string.IsNullOrEmpty(screen))
            Send(ShowEvent, (IdKey, id), (LocationKey, location));
        else
            Send(ShowEvent, (IdKey, id), (LocationKey, location), (ScreenKey, screen));
    }
}
