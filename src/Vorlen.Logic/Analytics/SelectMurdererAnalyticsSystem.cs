/*
 * Reports the opening of the accusation page and each accusation made there, with numbers and
 * booleans turned into text by the inherited Format.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

/// <summary>The accusation page; both reports use the same event name, told apart by their properties.</summary>
public sealed class SelectMurdererAnalyticsSystem : AnalyticsTopicSystem, ISelectMurdererAnalyticsSystem
{
    public const string OpenSelectMurdererViewEvent = "OpenSelectMurdererView";
    public const string SuspectIdKey = "SuspectId";
    public const string AttemptKey = "Attempt";
    public const string IsRightKey = "IsRight";

    public SelectMurdererAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void OpenSelectMurdererView() => Send(OpenSelectMurdererViewEvent);

    /// <summary>
    /// Suspect "7" wrongly accused on attempt 2 gives SuspectId "7", Attempt "2" and IsRight
    /// "False"; an opening carries none of these keys.
    /// </summary>
    public void AccuseMurderer(string suspectId, int attempt, bool isRight) =>
        Send(OpenSelectMurdererViewEvent, (SuspectIdKey, suspectId), (AttemptKey, Format(attempt)), (IsRightKey, Format(isRight)));
}
