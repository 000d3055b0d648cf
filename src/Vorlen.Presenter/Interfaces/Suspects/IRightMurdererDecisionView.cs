namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The card of the right accusation.</summary>
public interface IRightMurdererDecisionView
{
    void SetActive(bool active);
}
