using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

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
