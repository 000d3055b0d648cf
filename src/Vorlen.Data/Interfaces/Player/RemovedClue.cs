/*
 * Immutable pair that IRemoveClueObservable delivers to its subscribers, compared by value.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Interfaces.Player;

public readonly record struct RemovedClue(IClueEntity ClueEntity, int NewAmount);
