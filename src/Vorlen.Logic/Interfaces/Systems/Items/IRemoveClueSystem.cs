namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Takes the clues a found clue lists for removal.</summary>
public interface IRemoveClueSystem
{
}
