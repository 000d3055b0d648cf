/*
 * Holds the game status as one observable number that starts at GameStatuses.Paused.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class GameStatusContainer : IGameStatusContainer
{
    public IReactiveProperty<int> Status { get; } = new ReactiveProperty<int>(GameStatuses.Paused);
}
