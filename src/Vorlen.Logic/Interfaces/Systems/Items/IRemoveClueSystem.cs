using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Takes the clues a found clue lists for removal.</summary>
public interface IRemoveClueSystem
{
}
