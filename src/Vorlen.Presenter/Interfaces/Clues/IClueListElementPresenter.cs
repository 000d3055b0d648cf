using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Runs once when a list element is made.</summary>
public interface IClueListElementPresenter
{
    void PostInstantiate(IClueView element, IClueEntity clue);
}
