/*
 * Stands in for the analytics facade and turns each call into one line of text, kept in call order
 * for tests to compare.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Core.Tests.Analytics;

/// <summary>Records facade calls as text: "event Name {Key=Value, ...}" or "user Name=Value".</summary>
public sealed class RecordingAnalytics : IAnalyticsSystem
{
    public List<string> Calls { get; } = new();

    public void LogEvent(string eventName) => Calls.Add("event " + eventName);

    /// <summary>
    /// Pairs follow the dictionary's own order, as in "event Ad.Show {Network=Local,
    /// Banner=Interstitial}".
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Calls.Add("event " + eventName + " {" + string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value)) + "}");

    public void SetCurrentGameScreen(string screenName, string screenClass) => Calls.Add("screen " + screenName + " " + screenClass);

    public void SetUserProperty(string name, string value) => Calls.Add("user " + name + "=" + value);
}
