/*
 * Passes a clue that names no needed item and otherwise asks only whether that item is found;
 * comparing it with the current selection is left to SelectedItemCheckFindClueConditionService.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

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
