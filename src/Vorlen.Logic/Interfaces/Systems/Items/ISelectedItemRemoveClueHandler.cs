using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Clears the selection when the selected item is used up.</summary>
public interface ISelectedItemRemoveClueHandler : IRemoveClueHandler
{
}
