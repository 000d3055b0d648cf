namespace Vorlen.Logic.Interfaces.Systems.Save;

/// <summary>Loads the player record at start and writes it on every save request; no operations of its own.</summary>
public interface ISaveSystem
{
}
