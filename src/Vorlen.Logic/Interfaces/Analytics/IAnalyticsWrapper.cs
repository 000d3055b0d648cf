/*
 * Receives the calls that the analytics facade hands on; the methods match those of
 * IAnalyticsSystem, so a call can be forwarded with its arguments unchanged.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

/// <summary>One destination of analytics calls.</summary>
public interface IAnalyticsWrapper
{
    void LogEvent(string eventName);

    void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters);

    void SetCurrentGameScreen(string screenName, string screenClass);

    void SetUserProperty(string name, string value);
}
