/*
 * Simulates a failing analytics service whose exceptions contain the API key, so that tests can
 * check both error handling and key removal.
 */
using Vorlen.Platform.Services.Analytics;

namespace Vorlen.Core.Tests.Analytics;

/// <summary>A backend whose every operation throws, quoting the key it was given.</summary>
internal sealed class ThrowingBackend : IAnalyticsBackend
{
    private string _key = "";

    public void EnableSessionTracking()
    {
    }

    public void Initialize(string apiKey)
    {
        // Must precede the throw, since the later calls quote this stored key.
        _key = apiKey;
        throw new InvalidOperationException("rejected key " + apiKey);
    }

    public void LogEvent(string eventName) => throw new InvalidOperationException("offline, key " + _key);

    public void LogEvent(string eventName, IDictionary<string, object> properties) => Initialize(_key);

    public void SetUserProperty(string name, string value) => Initialize(_key);
}
