namespace Vorlen.Logic.Interfaces.Systems.Save;

/// <summary>Mirrors the current screen into the player record.</summary>
public interface IPlayerDataUpdateSystem
{
}
