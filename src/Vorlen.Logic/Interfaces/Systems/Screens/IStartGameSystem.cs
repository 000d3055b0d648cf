namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Starts a game in a location, from the start buttons, the opening story or continue.</summary>
public interface IStartGameSystem
{
    /// <summary>
    /// Does nothing while the location is closed. <paramref name="startScreenId"/> empty: the
    /// location's start screen.
    /// </summary>
    void StartGame(string location, string? startScreenId);

    /// <summary>Starts in the location of that screen, on it; nothing when no screen has the id.</summary>
    void StartGameWithScreen(string startScreenId);
}
