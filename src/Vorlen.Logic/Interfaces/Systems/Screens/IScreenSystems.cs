using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;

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

/// <summary>Goes back to the last opened screen.</summary>
public interface IContinueGameSystem
{
    void ContinueGame();
}

/// <summary>The one way the player gets from screen to screen.</summary>
public interface IOpenScreenSystem
{
    /// <summary>Opens the screen; the open screen again is shown afresh without being left.</summary>
    void MoveToScreen(IScreenEntity screen);

    /// <summary>Opens the given screen (or the location's start screen when the id is empty) and tells the move-to-location handlers.</summary>
    void MoveToLocation(string location, string? startScreenId);
}

/// <summary>Told when the player leaves a screen for another one.</summary>
public interface IExitScreenHandler
{
    void HandleExitScreen(IScreenEntity screen);
}

/// <summary>Told, in binding order, after a game start moved the player into a location.</summary>
public interface IMoveToLocationHandler
{
    void HandleMoveToLocation(string location);
}

/// <summary>Told when the picture state of the open screen changed (the screen presenter redraws).</summary>
public interface IScreenChangeStateHandler
{
    void HandleScreenChangeState(IScreenEntity screen);
}

/// <summary>Takes away the clues a screen removes when it is left.</summary>
public interface IRemoveClueOnExitScreenSystem : IExitScreenHandler
{
}

/// <summary>Remembers the last opened screen for continue.</summary>
public interface ILastOpenedScreenSystem
{
}

/// <summary>Asks for a redraw when a find or a removal changes the open screen's picture state.</summary>
public interface IScreenAdditionalStateSystem
{
}

/// <summary>Plays the ambience of the open screen.</summary>
public interface IScreenSoundSystem
{
}

/// <summary>Counts the overlays that block taps on the screen.</summary>
public interface IScreenPauseSystem
{
    bool IsPaused { get; }

    /// <summary>The current pause state at once, then every change.</summary>
    IObservable<bool> IsPausedStream { get; }

    void StartPause();

    void StopPause();
}

/// <summary>Plays and stops the game's sounds.</summary>
public interface ISoundPresenter
{
    void Play(SoundType soundType);

    void Stop(SoundType soundType);
}

/// <summary>Shows a screen's picture on the continue buttons' previews.</summary>
public interface ILastOpenedScreenPresenter
{
    void DrawLastOpenedScreen(IScreenEntity screen);
}
