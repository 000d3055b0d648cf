/*
 * Holders for the screen, item, reaction, riddle and hint the game is currently working with. Each
 * wraps a reactive property that starts at null, so observers must handle null as well as a
 * record.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class OpenedScreenContainer : IOpenedScreenContainer
{
    public IReactiveProperty<IScreenEntity?> CurrentScreen { get; } = new ReactiveProperty<IScreenEntity?>(null);
    /// <summary>
    /// Plain property: setting it notifies nobody, and changing CurrentScreen does not reset it, so
    /// whoever switches screens has to keep the two in step.
    /// </summary>
    public string? CurrentScreenStateId { get; set; }
}

public sealed class SelectedItemContainer : ISelectedItemContainer
{
    public IReactiveProperty<IClueEntity?> Item { get; } = new ReactiveProperty<IClueEntity?>(null);
}

public sealed class OpenedReactionContainer : IOpenedReactionContainer
{
    public IReactiveProperty<IReactionEntity?> OpenedReaction { get; } = new ReactiveProperty<IReactionEntity?>(null);
}

public sealed class OpenedRiddleContainer : IOpenedRiddleContainer
{
    public IReactiveProperty<IRiddleEntity?> OpenedRiddle { get; } = new ReactiveProperty<IRiddleEntity?>(null);
}

public sealed class OpenedHintContainer : IOpenedHintContainer
{
    public IReactiveProperty<IHintEntity?> Hint { get; } = new ReactiveProperty<IHintEntity?>(null);
}
