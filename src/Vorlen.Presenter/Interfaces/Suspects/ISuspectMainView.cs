namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The main layer of the suspects page (the list and its bar).</summary>
public interface ISuspectMainView
{
    void SetActive(bool active);
}
