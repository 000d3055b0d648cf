namespace Vorlen.Logic.Interfaces.Analytics;

public interface IHintAnalyticsSystem
{
    /// <param name="location">Location of the current screen; none is sent as the empty text.</param>
    /// <param name="screen">The hint's screen; left out of the event when empty.</param>
    void ShowHint(string id, string? location, string? screen);
}
