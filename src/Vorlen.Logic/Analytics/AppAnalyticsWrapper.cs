/*
 * Implements the wrapper interface with empty bodies, so it can stand in the wrapper list of
 * AnalyticsSystem, where each call to it returns at once with no effect.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

/// <summary>The app-level wrapper: accepts every call and sends nothing.</summary>
public sealed class AppAnalyticsWrapper : IAnalyticsWrapper
{
    public void LogEvent(string eventName)
    {
    }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
    }

    public void SetCurrentGameScreen(string screenName, string screenClass)
    {
    }

    public void SetUserProperty(string name, string value)
    {
    }
}
