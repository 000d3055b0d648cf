/*
 * Enters play at a location, or at a screen whose location is looked up first. Both entry points
 * end in StartGame, which checks that the location is open, shows the screens menu, moves to the
 * screen, and then announces the start through the status container and the event stream.
 */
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

public sealed class StartGameSystem : IStartGameSystem
{
    /// <summary>Start locations entered without the door sound.</summary>
    public static readonly IReadOnlySet<string> SilentStartLocations = new HashSet<string>(StringComparer.Ordinal) { "WitchOutside" };

    private readonly ILocationsService _locationsService;
    private readonly IMenuManager _menuManager;
    private readonly IOpenScreenSystem _openScreenSystem;
    private readonly IGameStatusContainer _gameStatusContainer;
    private readonly IGameEventStream _gameEventStream;
    private readonly IScreenRepository _screenRepository;
    private readonly ISoundPresenter _soundPresenter;

    public StartGameSystem(
        ILocationsService locationsService,
        IMenuManager menuManager,
        IOpenScreenSystem openScreenSystem,
        IGameStatusContainer gameStatusContainer,
        IGameEventStream gameEventStream,
        IScreenRepository screenRepository,
        ISoundPresenter soundPresenter)
    {
        _locationsService = locationsService;
        _menuManager = menuManager;
        _openScreenSystem = openScreenSystem;
        _gameStatusContainer = gameStatusContainer;
        _gameEventStream = gameEventStream;
        _screenRepository = screenRepository;
        _soundPresenter = soundPresenter;
    }

    public void StartGame(string location, string? startScreenId)
    {
        // A closed location stops everything here, before the menu or status changes. This also
        // holds when continuing from a remembered screen.
        if (!_locationsService.CheckLocationIsOpen(location))
            return;
        // The menu view is opened before the move, so it is requested before subscribers react to
        // the new screen.
        _menuManager.OpenMenu(MenuViewConstants.ScreensMenuView);
        _openScreenSystem.MoveToLocation(location, startScreenId);
        // Status is set before the event goes out, so listeners to StartGame already read Playing.
        _gameStatusContainer.Status.Value = GameStatuses.Playing;
        _gameEventStream.OnNext(GameEvents.StartGame);
        // The comparison is ordinal, so a location must match an entry in exact case to stay
        // silent.
        if (!SilentStartLocations.Contains(location))
            _soundPresenter.Play(SoundType.DoorOpened);
    }

    public void StartGameWithScreen(string startScreenId)
    {
        // An id the repository does not know starts nothing. The id is passed on as well as the
        // location, since the location alone would open its own start screen.
        var screen = _screenRepository.GetScreen(startScreenId);
        if (screen != null)
            StartGame(screen.Location, startScreenId);
    }
}
