using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Items;

/// <summary>An item shown some other way than the standard popup.</summary>
public interface ICustomItemDescriptionPresenter
{
    bool CanPresent(IClueEntity clue);

    void Show(IClueEntity clue);
}
