namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The line that answers a wrong accusation, prepared for the chosen suspect.</summary>
public interface IWrongDecisionText
{
    void SetText(string text);
}
