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
