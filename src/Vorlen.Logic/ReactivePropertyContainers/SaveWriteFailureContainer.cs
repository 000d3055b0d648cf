/*
 * Holds the latest save-write failure as an observable text, null until one is set.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class SaveWriteFailureContainer : ISaveWriteFailureContainer
{
    public IReactiveProperty<string?> WriteFailure { get; } = new ReactiveProperty<string?>(null);
}
