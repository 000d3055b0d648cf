using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The popup describing one item.</summary>
public interface IItemDescriptionPresenter
{
    void Show(IClueEntity clue);
}
