using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>One find condition of a clue.</summary>
public interface ICheckFindClueConditionService
{
    bool CheckFindCondition(IClueEntity clue);
}
