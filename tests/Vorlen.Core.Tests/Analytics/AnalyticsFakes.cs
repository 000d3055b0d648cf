using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;

namespace Vorlen.Core.Tests.Analytics;

internal sealed class ListLog : ILog
{
    public List<string> Debugs { get; } = new();
    public List<string> Errors { get; } = new();
    /// <summary>
    /// Lists debug lines first and errors after them, so it suits searches but not checks of order
    /// between the two.
    /// </summary>
    public IEnumerable<string> All => Debugs.Concat(Errors);

    public void Debug(string message) => Debugs.Add(message);

    public void Error(string message) => Errors.Add(message);
}

/// <summary>Records facade calls as text: "event Name {Key=Value, ...}" or "user Name=Value".</summary>
public sealed class RecordingAnalytics : IAnalyticsSystem
{
    public List<string> Calls { get; } = new();

    public void LogEvent(string eventName) => Calls.Add("event " + eventName);

    /// <summary>
    /// Keeps the order in which the dictionary enumerates its pairs, so expected texts depend on
    /// it.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Calls.Add("event " + eventName + " {" + string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value)) + "}");

    public void SetCurrentGameScreen(string screenName, string screenClass) => Calls.Add("screen " + screenName + " " + screenClass);

    public void SetUserProperty(string name, string value) => Calls.Add("user " + name + "=" + value);
}

/// <summary>A backend whose every operation throws, quoting the key it was given.</summary>
internal sealed class ThrowingBackend : IAnalyticsBackend
{
    private string key = "";

    /// <summary>
    /// Returns quietly, unlike the other operations.
    /// </summary>
    public void EnableSessionTracking()
    {
    }

    public void Initialize(string apiKey)
    {
        // Stored before the throw, so that later failures can quote the key as well.
        key = apiKey;
        throw new InvalidOperationException("rejected key " + apiKey);
    }

    public void LogEvent(string eventName) => throw new InvalidOperationException("offline, key " + key);

    /// <summary>
    /// Goes through Initialize to throw, so the message reads "rejected key" and not "offline".
    /// </summary>
    public void LogEvent(string eventName, IDictionary<string, object> properties) => Initialize(key);

    public void SetUserProperty(string name, string value) => Initialize(key);
}
