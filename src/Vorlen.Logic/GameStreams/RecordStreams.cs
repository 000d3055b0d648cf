/*
 * Announces found clues, completed riddles and crafted clues as they happen. The first two are
 * reached through Stream, while the crafted clue stream is subscribed directly. None replays a
 * value, and a subscriber's error reaches the caller of OnNext.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class FindClueStream : ExposedStreamBase<IClueEntity>, IFindClueStream
{
    public IObservable<IClueEntity> Stream => Observable;
    public void OnNext(IClueEntity clue) => Publish(clue);
}

public sealed class CompletedRiddleStream : ExposedStreamBase<IRiddleEntity>, ICompletedRiddleStream
{
    public IObservable<IRiddleEntity> Stream => Observable;
    public void OnNext(IRiddleEntity riddleEntity) => Publish(riddleEntity);
}

public sealed class CraftedClueObservable : StreamBase<IClueEntity>, ICraftedClueObservable
{
    public void OnNext(IClueEntity removedClueEntity) => Publish(removedClueEntity);
}
