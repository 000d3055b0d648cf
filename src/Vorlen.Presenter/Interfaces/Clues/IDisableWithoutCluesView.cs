namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>A widget shown only while every clue of its list is held.</summary>
public interface IDisableWithoutCluesView
{
    IReadOnlyList<string> NeededClueIds { get; }

    void SetActive(bool active);
}
