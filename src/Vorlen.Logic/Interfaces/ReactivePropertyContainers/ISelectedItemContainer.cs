using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The item the player has selected, or none.</summary>
public interface ISelectedItemContainer
{
    IReactiveProperty<IClueEntity?> Item { get; }
}
