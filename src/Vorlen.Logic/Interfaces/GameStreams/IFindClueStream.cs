using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>A clue that was just stored in the inventory.</summary>
public interface IFindClueStream
{
    IObservable<IClueEntity> Stream { get; }
    void OnNext(IClueEntity clue);
}
