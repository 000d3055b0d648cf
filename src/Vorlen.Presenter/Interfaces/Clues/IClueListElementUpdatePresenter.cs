using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Runs whenever an existing list element must show a changed amount.</summary>
public interface IClueListElementUpdatePresenter
{
    void UpdateClue(IClueView element, IClueEntity clue);
}
