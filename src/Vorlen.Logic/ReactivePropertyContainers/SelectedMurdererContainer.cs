/*
 * Holds the selected murderer as an observable string, null until a choice is set.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class SelectedMurdererContainer : ISelectedMurdererContainer
{
    public IReactiveProperty<string?> SelectedMurderer { get; } = new ReactiveProperty<string?>(null);
}
