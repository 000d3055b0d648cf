using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Clues;

/// <summary>Told of every removal from the inventory, while the clue still counts as held with its new amount.</summary>
public interface IRemoveClueHandler
{
    void HandleRemoveClue(IClueEntity clue, int newAmount);
}
