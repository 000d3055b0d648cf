namespace Vorlen.Logic.Interfaces.Systems.Exit;

/// <summary>Quits the game.</summary>
public interface IExitGameSystem
{
    void Exit();
}
