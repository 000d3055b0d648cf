using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The game status (<see cref="GameStatuses"/>); <c>Paused</c> until the first game start.</summary>
public interface IGameStatusContainer
{
    IReactiveProperty<int> Status { get; }
}
