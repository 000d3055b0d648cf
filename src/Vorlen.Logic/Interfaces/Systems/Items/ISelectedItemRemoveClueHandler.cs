using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Clears the selection when the selected item is used up.</summary>
public interface ISelectedItemRemoveClueHandler : IRemoveClueHandler
{
}
