using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The popup describing one item.</summary>
public interface IItemDescriptionPresenter
{
    void Show(IClueEntity clue);
}
