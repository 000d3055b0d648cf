using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>
/// Until the item systems arrive: selecting from the list puts an item into the selected-item
/// container (a record that is not an item is ignored, selecting the selected one changes nothing).
/// </summary>
public sealed class PlaceholderSelectItemSystem : ISelectItemSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IClueRepository _clueRepository;

    public PlaceholderSelectItemSystem(ISelectedItemContainer selectedItemContainer, IClueRepository clueRepository)
    {
        _selectedItemContainer = selectedItemContainer;
        _clueRepository = clueRepository;
    }

    public void SelectItem(string clueId) => SelectItem(_clueRepository.GetClue(clueId));

    public void SelectItem(IClueEntity clue)
    {
        if (clue.IsItem)
            _selectedItemContainer.Item.Value = clue;
    }
}

/// <summary>Until the item description popup arrives: the description button opens nothing.</summary>
public sealed class PlaceholderItemDescriptionPresenter : IItemDescriptionPresenter
{
    public void Show(IClueEntity clue)
    {
    }
}
