using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Interfaces.Player;

/// <summary>
/// Finding a clue record by id, as the clue repository of the logic layer does it; the data layer
/// sees the repository through this.
/// </summary>
public interface IClueLookup
{
    /// <summary>The first clue with the id; an error when there is none.</summary>
    IClueEntity GetClue(string id);
}
