namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The card of a wrong accusation, with the suspect's rebuttal.</summary>
public interface IWrongMurdererDecisionView
{
    void SetText(string text);
    void SetActive(bool active);
}
