using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The suspect chosen in the accusation, or none.</summary>
public interface ISelectedMurdererContainer
{
    IReactiveProperty<string?> SelectedMurderer { get; }
}
