using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>
/// What the player holds now. A clue is held while the inventory has a line for it; its amount is
/// that line's amount, or for a clue of a group the sum over the held clues of the group.
/// </summary>
public interface IClueService
{
    bool IsFound(string clueId);
    bool IsFound(IClueEntity clue);

    /// <summary>The held amount; a held id of the group that no clue record has is an error.</summary>
    int GetAmount(IClueEntity clue);

    /// <summary>Looks the clue up first (an unknown id is an error), then as above.</summary>
    int GetAmount(string clueId);
}
