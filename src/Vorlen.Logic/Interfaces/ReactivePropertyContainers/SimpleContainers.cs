using System.Numerics;
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The game status (<see cref="GameStatuses"/>); <c>Paused</c> until the first game start.</summary>
public interface IGameStatusContainer
{
    IReactiveProperty<int> Status { get; }
}

/// <summary>The coin balance shown to the player; refreshed by the money manager.</summary>
public interface IPlayerMoneyContainer
{
    IReactiveProperty<int> Money { get; }
}

/// <summary>The suspect chosen in the accusation, or none.</summary>
public interface ISelectedMurdererContainer
{
    IReactiveProperty<string?> SelectedMurderer { get; }
}

/// <summary>Where the last accepted tap was, for the find particles (plain fields).</summary>
public interface IParticleContainer
{
    /// <summary>Normalised picture coordinates, 0..1 on both axes.</summary>
    Vector2 ScreenParticleAnchor { get; set; }

    bool Available { get; set; }
}
