/*
 * Relays each stored clue synchronously, so OnNext returns only after the current subscribers of
 * Stream have run.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class FindClueStream : ExposedStreamBase<IClueEntity>, IFindClueStream
{
    public IObservable<IClueEntity> Stream => Observable;
    public void OnNext(IClueEntity clue) => Publish(clue);
}
