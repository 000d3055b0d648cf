/*
 * Holds the currently opened hint as an observable value, null until one is set.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class OpenedHintContainer : IOpenedHintContainer
{
    public IReactiveProperty<IHintEntity?> Hint { get; } = new ReactiveProperty<IHintEntity?>(null);
}
