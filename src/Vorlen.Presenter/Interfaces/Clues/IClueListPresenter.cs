using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The held items in every clue list.</summary>
public interface IClueListPresenter
{
    /// <summary>Adds the item's element (newest first), or refreshes the one its group already has.</summary>
    void InstantiateClue(IClueEntity clue);
}
