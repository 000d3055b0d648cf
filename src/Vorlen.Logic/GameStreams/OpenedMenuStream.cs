/*
 * Holds the menu id in a property, so a new watcher hears the current value at once, starting from
 * 0.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.GameStreams;

public sealed class OpenedMenuStream : IOpenedMenuStream
{
    public IReactiveProperty<int> OpenedMenu { get; } = new ReactiveProperty<int>(0);
}
