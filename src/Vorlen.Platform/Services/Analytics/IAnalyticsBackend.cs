namespace Vorlen.Platform.Services.Analytics;

/// <summary>
/// A product-analytics backend as the product wrapper drives it. A real service can stand
/// behind this in place of the local file backend; the host chooses which.
/// </summary>
public interface IAnalyticsBackend
{
    void EnableSessionTracking();

    void Initialize(string apiKey);

    void LogEvent(string eventName);

    void LogEvent(string eventName, IDictionary<string, object> properties);

    void SetUserProperty(string name, string value);
}
