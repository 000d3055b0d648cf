/*
 * Chooses at session start whether the opening is visible, going by the GameStarted flag in the
 * player's data; the flag is only read here.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Systems.GameBeginning;

namespace Vorlen.Logic.Systems.GameBeginning;

/// <summary>At every launch: the opening is shown while the game has never begun, else closed.</summary>
public sealed class FirstSessionGameBeginningSystem : IFirstSessionGameBeginningSystem, ISessionStartHandler
{
    private readonly IPlayerData _playerData;
    private readonly IGameBeginningPresenter _gameBeginningPresenter;

    public FirstSessionGameBeginningSystem(IPlayerData playerData, IGameBeginningPresenter gameBeginningPresenter)
    {
        _playerData = playerData;
        _gameBeginningPresenter = gameBeginningPresenter;
    }

    /// <summary>
    /// The session number plays no part: a player who reaches session 3 with GameStarted still
    /// false sees the opening again.
    /// </summary>
    public void HandleSessionStart(int sessionNumber)
    {
        if (_playerData.GameStarted)
            _gameBeginningPresenter.Close();
        else
            _gameBeginningPresenter.Show();
    }
}
