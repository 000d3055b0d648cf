namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Goes back to the last opened screen.</summary>
public interface IContinueGameSystem
{
    void ContinueGame();
}
