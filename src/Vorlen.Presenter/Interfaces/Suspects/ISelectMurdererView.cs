namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The accusation page.</summary>
public interface ISelectMurdererView
{
    /// <summary>Called each time the page goes off screen.</summary>
    void SetOnDisableAction(Action action);
    void SetActive(bool active);
}
