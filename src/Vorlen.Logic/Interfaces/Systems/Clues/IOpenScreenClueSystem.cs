namespace Vorlen.Logic.Interfaces.Systems.Clues;

/// <summary>Finds a screen's opening clue each time the screen opens.</summary>
public interface IOpenScreenClueSystem
{
}
