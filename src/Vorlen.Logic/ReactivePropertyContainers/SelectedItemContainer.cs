/*
 * Holds the clue selected as an item as an observable value, null until one is set.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class SelectedItemContainer : ISelectedItemContainer
{
    public IReactiveProperty<IClueEntity?> Item { get; } = new ReactiveProperty<IClueEntity?>(null);
}
