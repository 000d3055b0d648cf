namespace Vorlen.Logic.Interfaces.Analytics;

/// <summary>Each event carries the current screen state id as "Last Opened Screen".</summary>
public interface IIncomingCallAnalyticsSystem
{
    void ShowCallButton();
    void ClickCallButton();
    void Answer(bool positive);

    /// <summary>Sets the user property of the incoming-call A/B group (1 to 4).</summary>
    void SetTestGroup(int group);
}
