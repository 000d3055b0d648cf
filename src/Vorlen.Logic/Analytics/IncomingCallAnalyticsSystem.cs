/*
 * Reports the incoming-call button being shown and clicked and the call being answered, and
 * records the player's test group as a user property. The three events carry the screen state id,
 * which is read from the screen container during the call and not stored, so a screen change made
 * before the report shows up in it.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.Analytics;

public sealed class IncomingCallAnalyticsSystem : AnalyticsTopicSystem, IIncomingCallAnalyticsSystem
{
    public const string ShowEvent = "IncomingCall.Show";
    public const string ClickEvent = "IncomingCall.Click";
    public const string AnswerEvent = "IncomingCall.Answer";
    public const string LastOpenedScreenKey = "Last Opened Screen";
    public const string AnswerKey = "Answer";
    public const string TestGroupProperty = "IncomingCallTestGroup";
    public const string TestGroupFormat = "Group_{0}";

    private readonly IOpenedScreenContainer _openedScreenContainer;

    public IncomingCallAnalyticsSystem(IAnalyticsSystem analyticsSystem, IOpenedScreenContainer openedScreenContainer)
        : base(analyticsSystem)
    {
        this._openedScreenContainer = openedScreenContainer;
    }

    public void ShowCallButton() => Send(ShowEvent, LastOpenedScreenKey, _openedScreenContainer.CurrentScreenStateId);

    public void ClickCallButton() => Send(ClickEvent, LastOpenedScreenKey, _openedScreenContainer.CurrentScreenStateId);

    public void Answer(bool positive) =>
        Send(AnswerEvent, (AnswerKey, Format(positive)), (LastOpenedScreenKey, _openedScreenContainer.CurrentScreenStateId));

    /// <summary>
    /// This is a user property and not an event, so it goes to Analytics directly and not through
    /// Send. Group 3 becomes "Group_3".
    /// </summary>
    public void SetTestGroup(int group) =>
        Analytics.SetUserProperty(TestGroupProperty, TestGroupFormat.Replace("{0}", Format(group), StringComparison.Ordinal));
}
