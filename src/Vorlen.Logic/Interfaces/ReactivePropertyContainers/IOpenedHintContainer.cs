/*
 * Shares the opened hint as a watchable property whose value may be null.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

public interface IOpenedHintContainer
{
    IReactiveProperty<IHintEntity?> Hint { get; }
}
