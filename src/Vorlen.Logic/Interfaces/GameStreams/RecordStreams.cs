using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>A clue that was just stored in the inventory.</summary>
public interface IFindClueStream
{
    IObservable<IClueEntity> Stream { get; }
    void OnNext(IClueEntity clue);
}

/// <summary>A riddle that was just completed.</summary>
public interface ICompletedRiddleStream
{
    IObservable<IRiddleEntity> Stream { get; }
    void OnNext(IRiddleEntity riddleEntity);
}

/// <summary>The clue produced by combining two items.</summary>
public interface ICraftedClueObservable : IObservable<IClueEntity>
{
    void OnNext(IClueEntity removedClueEntity);
}
