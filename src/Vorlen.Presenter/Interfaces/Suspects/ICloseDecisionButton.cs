namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>Closes a decision card once it may be closed.</summary>
public interface ICloseDecisionButton
{
    void SetOnClickAction(Action action);
    void SetInteractable(bool interactable);
}
