using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Menu;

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
        var last = _playerData.LastOpenedScreen;
        if (!string.IsNullOrEmpty(last))
            _startGameSystem.StartGameWithScreen(last);
    }
}
