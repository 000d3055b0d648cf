namespace Vorlen.Logic.Interfaces.Analytics;

public interface ILocationAnalyticsSystem
{
    /// <summary>Reports a location opened for the first time; call after it was added to the player record.</summary>
    void OpenLocation(string locationName);
}
