using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Logic.Interfaces.Repositories.Clues;

/// <summary>Also the data layer's clue lookup, so the inventory rules find clues through it.</summary>
public interface IClueRepository : IClueLookup
{
    /// <summary>The clue with this id; an invalid-operation error on a miss.</summary>
    new IClueEntity GetClue(string id);

    IClueEntity? GetClueOrDefault(string id);

    /// <summary>Every clue record in content order.</summary>
    IReadOnlyList<IClueEntity> GetAllClues();
}
