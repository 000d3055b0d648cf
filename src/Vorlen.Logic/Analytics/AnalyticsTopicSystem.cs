using System.Globalization;
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

/// <summary>
/// Base of the per-topic analytics systems: they name the events and property keys and format
/// the values (numbers as plain decimal digits, booleans as "True"/"False").
/// </summary>
public abstract class AnalyticsTopicSystem
{
    protected AnalyticsTopicSystem(IAnalyticsSystem analyticsSystem)
    {
        Analytics = analyticsSystem;
    }

    protected IAnalyticsSystem Analytics { get; }

    protected void Send(string eventName) => Analytics.LogEvent(eventName);

    protected void Send(string eventName, string key, string? value) =>
        Analytics.LogEvent(eventName, new Dictionary<string, string>(1, StringComparer.Ordinal) { [key] = value ?? string.Empty });

    protected void Send(string eventName, params (string Key, string? Value)[] properties)
    {
        var map = new Dictionary<string, string>(properties.Length, StringComparer.Ordinal);
        foreach (var (key, value) in properties)
            map[key] = value ?? string.Empty;
        Analytics.LogEvent(eventName, map);
    }

    protected static string Format(bool value) => value ? "True" : "False";

    protected static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
