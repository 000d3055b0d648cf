using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>
/// Why the last save could not be written (the dictionary key of a reason a player can read), or
/// none once a save is written again. The save system sets it; what tells the player reads it.
/// </summary>
public interface ISaveWriteFailureContainer
{
    IReactiveProperty<string?> WriteFailure { get; }
}
