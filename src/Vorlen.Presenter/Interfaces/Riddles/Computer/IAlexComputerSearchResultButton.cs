namespace Vorlen.Presenter.Interfaces.Riddles.Computer;

/// <summary>A search result that can be opened once its clue is held.</summary>
public interface IAlexComputerSearchResultButton
{
    string NeededClueId { get; }
    void SetActive(bool active);
}
