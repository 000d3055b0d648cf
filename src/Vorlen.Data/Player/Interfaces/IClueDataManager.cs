using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Interfaces.Player;

/// <summary>The only way the inventory changes. The id forms look the clue up first.</summary>
public interface IClueDataManager
{
    void Add(string clueId);
    void Add(IClueEntity clueEntity);
    void Remove(string clueId);
    void Remove(IClueEntity clueEntity);
    void RemoveAll(string clueId);
    void RemoveAll(IClueEntity clueEntity);
}

/// <summary>
/// Finding a clue record by id, as the clue repository of the logic layer does it; the data layer
/// sees the repository through this.
/// </summary>
public interface IClueLookup
{
    /// <summary>The first clue with the id; an error when there is none.</summary>
    IClueEntity GetClue(string id);
}
