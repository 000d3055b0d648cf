namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The way into the accusation, shown while it is open to the player.</summary>
public interface IAccuseView
{
    void SetOnOpenAccuseAction(Action action);
    void SetActive(bool active);
}
