using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>The one way the player gets from screen to screen.</summary>
public interface IOpenScreenSystem
{
    /// <summary>Opens the screen; the open screen again is shown afresh without being left.</summary>
    void MoveToScreen(IScreenEntity screen);

    /// <summary>Opens the given screen (or the location's start screen when the id is empty) and tells the move-to-location handlers.</summary>
    void MoveToLocation(string location, string? startScreenId);
}
