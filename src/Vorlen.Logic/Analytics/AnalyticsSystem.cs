using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Analytics;

/// <summary>
/// Fans every call out to every analytics wrapper. A wrapper that throws is skipped for that
/// call (and named in the error log the first time): analytics never stops a game action.
/// </summary>
public sealed class AnalyticsSystem : IAnalyticsSystem
{
    private readonly IAnalyticsWrapper[] analyticsWrappers;
    private readonly bool[] failureLogged;
    private readonly ILog log;

    public AnalyticsSystem(IReadOnlyList<IAnalyticsWrapper> analyticsWrappers, ILog log)
    {
        this.analyticsWrappers = analyticsWrappers.ToArray();
        failureLogged = new bool[this.analyticsWrappers.Length];
        this.log = log;
    }

    public void LogEvent(string eventName) => Each(wrapper => wrapper.LogEvent(eventName));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Each(wrapper => wrapper.LogEvent(eventName, parameters));

    public void SetCurrentGameScreen(string screenName, string screenClass) =>
        Each(wrapper => wrapper.SetCurrentGameScreen(screenName, screenClass));

    public void SetUserProperty(string name, string value) => Each(wrapper => wrapper.SetUserProperty(name, value));

    private void Each(Action<IAnalyticsWrapper> call)
    {
        for (int i = 0; i < analyticsWrappers.Length; i++)
        {
            try
            {
                call(analyticsWrappers[i]);
            }
            catch (Exception e)
            {
                Failed(i, e);
            }
        }
    }

    private void Failed(int index, Exception e)
    {
        if (failureLogged[index])
            return;
        failureLogged[index] = true;
        log.Error("Analytics: " + analyticsWrappers[index].GetType().Name + " failed and is skipped where it fails ("
                  + e.GetType().Name + ")");
    }
}
