/*
 * Holds the currently opened reaction as an observable value, null until one is set, so observers
 * must accept null.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class OpenedReactionContainer : IOpenedReactionContainer
{
    public IReactiveProperty<IReactionEntity?> OpenedReaction { get; } = new ReactiveProperty<IReactionEntity?>(null);
}
