/*
 * Asks IClueService.IsFound for each needed id and stops at the first one missing; a clue that
 * needs none passes, since All is true for an empty list.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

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
