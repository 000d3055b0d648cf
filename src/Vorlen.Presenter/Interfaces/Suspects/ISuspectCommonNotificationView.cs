namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>A badge telling that a new suspect was opened.</summary>
public interface ISuspectCommonNotificationView
{
    void SetActive(bool active);
}
