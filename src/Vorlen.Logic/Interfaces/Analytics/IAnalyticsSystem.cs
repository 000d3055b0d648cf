namespace Vorlen.Logic.Interfaces.Analytics;

/// <summary>The analytics facade: every call goes to every analytics wrapper, in binding order.</summary>
public interface IAnalyticsSystem
{
    void LogEvent(string eventName);

    void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters);

    void SetCurrentGameScreen(string screenName, string screenClass);

    void SetUserProperty(string name, string value);
}
