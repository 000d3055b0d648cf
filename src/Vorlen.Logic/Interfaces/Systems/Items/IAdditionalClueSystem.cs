namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Finds the clues a found clue brings along.</summary>
public interface IAdditionalClueSystem
{
}
