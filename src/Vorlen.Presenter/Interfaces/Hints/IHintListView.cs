namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>The list of the hints bought so far.</summary>
public interface IHintListView
{
    void SetText(string text);

    void SetActive(bool active);
}
