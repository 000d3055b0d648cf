using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>A riddle that was just completed.</summary>
public interface ICompletedRiddleStream
{
    IObservable<IRiddleEntity> Stream { get; }
    void OnNext(IRiddleEntity riddleEntity);
}
