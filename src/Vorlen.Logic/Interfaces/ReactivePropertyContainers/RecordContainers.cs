using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The screen shown now (none before the first opening) and its alternative state id.</summary>
public interface IOpenedScreenContainer
{
    IReactiveProperty<IScreenEntity?> CurrentScreen { get; }

    /// <summary>A plain field: setting it notifies nobody.</summary>
    string? CurrentScreenStateId { get; set; }
}

/// <summary>The item the player has selected, or none.</summary>
public interface ISelectedItemContainer
{
    IReactiveProperty<IClueEntity?> Item { get; }
}

public interface IOpenedReactionContainer
{
    IReactiveProperty<IReactionEntity?> OpenedReaction { get; }
}

public interface IOpenedRiddleContainer
{
    IReactiveProperty<IRiddleEntity?> OpenedRiddle { get; }
}

public interface IOpenedHintContainer
{
    IReactiveProperty<IHintEntity?> Hint { get; }
}
