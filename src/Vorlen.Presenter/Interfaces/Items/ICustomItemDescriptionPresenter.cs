using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Items;

/// <summary>An item shown some other way than the standard popup.</summary>
public interface ICustomItemDescriptionPresenter
{
    bool CanPresent(IClueEntity clue);

    void Show(IClueEntity clue);
}
