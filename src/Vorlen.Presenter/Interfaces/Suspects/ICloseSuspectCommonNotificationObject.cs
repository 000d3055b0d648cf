namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>A marker on the suspects page: its becoming visible clears the new-suspect badges.</summary>
public interface ICloseSuspectCommonNotificationObject
{
    /// <summary>Called each time the marker becomes visible.</summary>
    void SetOnEnableAction(Action onEnable);
}
