using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>The clue produced by combining two items.</summary>
public interface ICraftedClueObservable : IObservable<IClueEntity>
{
    void OnNext(IClueEntity removedClueEntity);
}
