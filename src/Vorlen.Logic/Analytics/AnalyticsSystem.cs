/*
 * Turns each public call into a delegate that Each runs on the wrappers one after another, in list
 * order. Exceptions are caught per wrapper, so the wrappers after a failing one still get the
 * call, and Failed decides whether the failure is logged. The only state that changes after
 * construction is the flag array, which shares its indexes with the wrapper array.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Analytics;

/// <summary>
/// Fans every call out to every analytics wrapper. A wrapper that throws is skipped for that
/// call (and named in the error log the first time): analytics never stops a game action.
/// </summary>
public sealed class AnalyticsSystem : IAnalyticsSystem
{
    private readonly IAnalyticsWrapper[] _analyticsWrappers;
    /// <summary>
    /// A flag once set stays set, so a wrapper's later failures are silent, whichever method they
    /// come from.
    /// </summary>
    private readonly bool[] _failureLogged;
    private readonly ILog _log;

    public AnalyticsSystem(IReadOnlyList<IAnalyticsWrapper> analyticsWrappers, ILog log)
    {
        // The copy fixes the number of wrappers, which keeps the indexes in step with
        // _failureLogged even if the given list changes later.
        this._analyticsWrappers = analyticsWrappers.ToArray();
        _failureLogged = new bool[this._analyticsWrappers.Length];
        this._log = log;
    }

    public void LogEvent(string eventName) => Each(wrapper => wrapper.LogEvent(eventName));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Each(wrapper => wrapper.LogEvent(eventName, parameters));

    public void SetCurrentGameScreen(string screenName, string screenClass) =>
        Each(wrapper => wrapper.SetCurrentGameScreen(screenName, screenClass));

    public void SetUserProperty(string name, string value) => Each(wrapper => wrapper.SetUserProperty(name, value));

    private void Each(Action<IAnalyticsWrapper> call)
    {
        for (int i = 0; i < _analyticsWrappers.Length; i++)
        {
            try
            {
                call(_analyticsWrappers[i]);
            }
            catch (Exception e)
            {
                Failed(i, e);
            }
        }
    }

    private void Failed(int index, Exception e)
    {
        if (_failureLogged[index])
            return;
        _failureLogged[index] = true;
        // Only the type name of the exception is logged, not its message.
        _log.Error("Analytics: " + _analyticsWrappers[index].GetType().Name + " failed and is skipped where it fails ("
                  + e.GetType().Name + ")");
    }
}
