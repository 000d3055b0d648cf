namespace Vorlen.Logic.Interfaces.Systems.GameBeginning;

/// <summary>Shows the opening until the player has accepted it once.</summary>
public interface IFirstSessionGameBeginningSystem
{
}
