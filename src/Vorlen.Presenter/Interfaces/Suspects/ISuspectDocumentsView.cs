namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The page that reads one document.</summary>
public interface ISuspectDocumentsView
{
    void SetTitle(string text);
    void SetText(string text);
    void SetActive(bool active);
}
