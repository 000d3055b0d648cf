using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Finds the clues a found clue brings along.</summary>
public interface IAdditionalClueSystem
{
}
