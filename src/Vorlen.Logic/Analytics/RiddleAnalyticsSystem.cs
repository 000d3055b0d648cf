using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Systems.Counters;

namespace Vorlen.Logic.Analytics;

/// <summary>
/// Riddle openings and completions. "Riddle.Open" goes out once per saved game, for the first
/// riddle ever opened (the limited action "AnalyticsOpenRiddle", limit 1); "LastOpenedRiddle"
/// follows every opening.
/// </summary>
public sealed class RiddleAnalyticsSystem : AnalyticsTopicSystem, IRiddleAnalyticsSystem
{
    public const string OpenEvent = "Riddle.Open";
    public const string CompleteEvent = "Riddle.Complete";
    public const string IdKey = "Id";
    public const string LastOpenedRiddleProperty = "LastOpenedRiddle";

    private readonly ILimitedActionSystem _limitedActionSystem;

    public RiddleAnalyticsSystem(IAnalyticsSystem analyticsSystem, ILimitedActionSystem limitedActionSystem)
        : base(analyticsSystem)
    {
        this._limitedActionSystem = limitedActionSystem;
    }

    public void OpenRiddle(IRiddleEntity riddle)
    {
        _limitedActionSystem.Invoke(ActionNames.AnalyticsOpenRiddle, ActionNames.Once, () => Send(OpenEvent, IdKey, riddle.Id));
        Analytics.SetUserProperty(LastOpenedRiddleProperty, riddle.Id);
    }

    public void CompleteRiddle(IRiddleEntity riddle) => Send(CompleteEvent, IdKey, riddle.Id);
}
