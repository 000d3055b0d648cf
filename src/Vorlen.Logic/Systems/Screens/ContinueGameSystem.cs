/*
 * Resumes play at the screen id kept in the player's record, leaving the start-game system to find
 * that screen's location.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

public sealed class ContinueGameSystem : IContinueGameSystem
{
    private readonly IPlayerData _playerData;
    private readonly IStartGameSystem _startGameSystem;

    public ContinueGameSystem(IPlayerData playerData, IStartGameSystem startGameSystem)
    {
        _playerData = playerData;
        _startGameSystem = startGameSystem;
    }

    public void ContinueGame()
    {
        // Null or empty means no screen has been remembered, so nothing is started.
        var last = _playerData.LastOpenedScreen;
        if (!string.IsNullOrEmpty(last))
            _startGameSystem.StartGameWithScreen(last);
    }
}
