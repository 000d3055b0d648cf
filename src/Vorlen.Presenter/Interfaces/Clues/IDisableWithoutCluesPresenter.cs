namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Shows the clue-gated widgets only while their clues are held.</summary>
public interface IDisableWithoutCluesPresenter
{
    void Refresh();
}
