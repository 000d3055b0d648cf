namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Told, in binding order, after a game start moved the player into a location.</summary>
public interface IMoveToLocationHandler
{
    void HandleMoveToLocation(string location);
}
