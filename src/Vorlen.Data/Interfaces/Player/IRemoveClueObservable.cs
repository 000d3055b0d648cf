using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Interfaces.Player;

/// <summary>A clue's inventory amount was lowered; carries the clue and its new amount.</summary>
public interface IRemoveClueObservable : IObservable<RemovedClue>
{
    void OnNext(IClueEntity clueEntity, int newAmount);
}
