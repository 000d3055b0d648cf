using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;

namespace Vorlen.Logic.Analytics;

/// <summary>
/// The product-analytics wrapper. At creation it turns on the backend's session tracking and
/// initialises it with the project key from the setting "AnalyticsApiKey" (32 hexadecimal
/// characters, empty by default). The key is never written to a log. Backend failures are
/// caught and logged once; the game goes on.
/// </summary>
public sealed class ProductAnalyticsWrapper : IAnalyticsWrapper
{
    public const string ApiKeySetting = "AnalyticsApiKey";
    public const int ApiKeyLength = 32;

    private readonly IAnalyticsBackend _backend;
    private readonly ILog _log;
    private readonly string _apiKey;
    private bool _failureLogged;

    public ProductAnalyticsWrapper(IAnalyticsBackend backend, IAppSettings settings, ILog log)
    {
        this._backend = backend;
        this._log = log;
        _apiKey = ReadKey(settings, log);
        Guard(() =>
        {
            backend.EnableSessionTracking();
            backend.Initialize(_apiKey);
        });
    }

    public void LogEvent(string eventName) => Guard(() => _backend.LogEvent(eventName));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        var properties = new Dictionary<string, object>(parameters.Count, StringComparer.Ordinal);
        foreach (var pair in parameters)
            properties[pair.Key] = pair.Value;
        Guard(() => _backend.LogEvent(eventName, properties));
    }

    /// <summary>Screens are not reported to the product backend.</summary>
    public void SetCurrentGameScreen(string screenName, string screenClass)
    {
    }

    public void SetUserProperty(string name, string value) => Guard(() => _backend.SetUserProperty(name, value));

    /// <summary>True for the empty text and for exactly 32 hexadecimal characters.</summary>
    public static bool IsValidKey(string key) =>
        key.Length == 0 || (key.Length == ApiKeyLength && key.All(char.IsAsciiHexDigit));

    private static string ReadKey(IAppSettings settings, ILog log)
    {
        string key = (settings.Get(ApiKeySetting) ?? string.Empty).Trim();
        if (IsValidKey(key))
            return key;
        log.Error("Analytics: the setting " + ApiKeySetting + " is not " + ApiKeyLength
                  + " hexadecimal characters; analytics starts without a key");
        return string.Empty;
    }

    private void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            if (_failureLogged)
                return;
            _failureLogged = true;
            _log.Error("Analytics backend failed, the game goes on without it where it fails: " + Redact(e.Message));
        }
    }

    // A backend may quote its configuration in an error; the key must not reach the log.
    private string Redact(string message) =>
        _apiKey.Length == 0 ? message : message.Replace(_apiKey, "[key]", StringComparison.OrdinalIgnoreCase);
}
