using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The screen shown now (none before the first opening) and its alternative state id.</summary>
public interface IOpenedScreenContainer
{
    IReactiveProperty<IScreenEntity?> CurrentScreen { get; }

    /// <summary>A plain field: setting it notifies nobody.</summary>
    string? CurrentScreenStateId { get; set; }
}
