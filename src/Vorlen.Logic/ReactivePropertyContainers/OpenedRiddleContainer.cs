/*
 * Holds the currently opened riddle as an observable value, null until one is set; observers must
 * accept null.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class OpenedRiddleContainer : IOpenedRiddleContainer
{
    public IReactiveProperty<IRiddleEntity?> OpenedRiddle { get; } = new ReactiveProperty<IRiddleEntity?>(null);
}
