using Vorlen.Data.Interfaces.Models;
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
