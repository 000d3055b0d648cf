namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The button that accuses the chosen suspect.</summary>
public interface IAccuseButton
{
    void SetOnClickAction(Action action);

    /// <summary>Usable or not.</summary>
    void SetActive(bool interactable);
}
