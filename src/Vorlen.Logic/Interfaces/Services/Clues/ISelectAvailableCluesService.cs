using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>Keeps the clues of tapped holders that a tap may find.</summary>
public interface ISelectAvailableCluesService
{
    /// <summary>The holders' clues that are not held, whose needed clues are held and whose find conditions hold.</summary>
    IReadOnlyList<IClueEntity> Select(IEnumerable<IAreaClueHolderEntity> holders);
}
