/*
 * Holds the current screen as an observable value, null at first, beside a state id whose changes
 * notify nobody.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class OpenedScreenContainer : IOpenedScreenContainer
{
    public IReactiveProperty<IScreenEntity?> CurrentScreen { get; } = new ReactiveProperty<IScreenEntity?>(null);
    public string? CurrentScreenStateId { get; set; }
}
