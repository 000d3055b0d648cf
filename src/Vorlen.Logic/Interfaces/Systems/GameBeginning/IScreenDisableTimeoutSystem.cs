namespace Vorlen.Logic.Interfaces.Systems.GameBeginning;

/// <summary>Keeps the display awake while the game runs.</summary>
public interface IScreenDisableTimeoutSystem
{
}
