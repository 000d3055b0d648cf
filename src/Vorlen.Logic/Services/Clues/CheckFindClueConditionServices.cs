using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

/// <summary>All find conditions at once; each is asked, and every one must agree.</summary>
public sealed class CheckFindClueService : ICheckFindClueService
{
    private readonly IReadOnlyList<ICheckFindClueConditionService> _conditions;

    public CheckFindClueService(IReadOnlyList<ICheckFindClueConditionService> conditions)
    {
        _conditions = conditions;
    }

    public bool ClueCanBeFound(IClueEntity clue)
    {
        var result = true;
        foreach (var condition in _conditions)
            result &= condition.CheckFindCondition(clue);
        return result;
    }
}

/// <summary>The item a clue needs selected must still be held.</summary>
public sealed class NeededSelectedItemCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly IClueService _clueService;

    public NeededSelectedItemCheckFindClueConditionService(IClueService clueService)
    {
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue) =>
        string.IsNullOrEmpty(clue.NeededSelectedItemId) || _clueService.IsFound(clue.NeededSelectedItemId);
}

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

/// <summary>Every clue a clue needs is held.</summary>
public sealed class NeededClueCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly IClueService _clueService;

    public NeededClueCheckFindClueConditionService(IClueService clueService)
    {
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue) => clue.NeededClueIds.All(_clueService.IsFound);
}

/// <summary>The clue's amount is still below its maximum; a maximum of 0 sets no bound.</summary>
public sealed class AmountCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly IClueService _clueService;

    public AmountCheckFindClueConditionService(IClueService clueService)
    {
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue) =>
        clue.MaxAmount == 0 || _clueService.GetAmount(clue) < clue.MaxAmount;
}
