using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>Whether a clue may be found now: every find condition holds.</summary>
public interface ICheckFindClueService
{
    bool ClueCanBeFound(IClueEntity clue);
}
