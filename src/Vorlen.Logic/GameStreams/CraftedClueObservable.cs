/*
 * Hands each crafted clue to the current subscribers, who subscribe to the object itself, not to a
 * Stream member.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class CraftedClueObservable : StreamBase<IClueEntity>, ICraftedClueObservable
{
    public void OnNext(IClueEntity removedClueEntity) => Publish(removedClueEntity);
}
