using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

/// <summary>
/// The item a clue needs must be the selected one, and, while an item is selected and the clue asks
/// for more than one of it, be held in at least that amount.
/// </summary>
public sealed class SelectedItemCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IClueService _clueService;

    public SelectedItemCheckFindClueConditionService(ISelectedItemContainer selectedItemContainer, IClueService clueService)
    {
        _selectedItemContainer = selectedItemContainer;
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue)
    {
        var selected = _selectedItemContainer.Item.Value;
        if (selected != null && clue.SelectedItemAmount != 1
            && _clueService.GetAmount(clue.NeededSelectedItemId) < clue.SelectedItemAmount)
            return false;

        return string.IsNullOrEmpty(clue.NeededSelectedItemId)
            || (selected != null && selected.Id == clue.NeededSelectedItemId);
    }
}
