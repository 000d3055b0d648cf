/*
 * Performs the change from one screen to another. MoveToLocation picks a target screen and passes
 * it to MoveToScreen, which tells the exit handlers about the old screen, stores the new screen's
 * state id and then publishes the screen through the shared container. Other systems follow the
 * container, so the order of these steps decides what they see.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

public sealed class OpenScreenSystem : IOpenScreenSystem
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IScreenRepository _screenRepository;
    private readonly ILocationsRepository _locationsRepository;
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IReadOnlyList<IExitScreenHandler> _exitHandlers;
    private readonly IReadOnlyList<IMoveToLocationHandler> _moveToLocationHandlers;

    public OpenScreenSystem(
        IOpenedScreenContainer openedScreenContainer,
        IScreenRepository screenRepository,
        ILocationsRepository locationsRepository,
        IScreenAdditionalStateService stateService,
        IReadOnlyList<IExitScreenHandler> exitHandlers,
        IReadOnlyList<IMoveToLocationHandler> moveToLocationHandlers)
    {
        _openedScreenContainer = openedScreenContainer;
        _screenRepository = screenRepository;
        _locationsRepository = locationsRepository;
        _stateService = stateService;
        _exitHandlers = exitHandlers;
        _moveToLocationHandlers = moveToLocationHandlers;
    }

    public void MoveToScreen(IScreenEntity screen)
    {
        var current = _openedScreenContainer.CurrentScreen.Value;
        if (current != null && current.Id == screen.Id)
        {
            // Opening the open screen again: its watchers see it anew, but it is not left.
            _openedScreenContainer.CurrentScreen.Value = null;
            // Makes the exit loop below skip: going from A to A calls no exit handler, while going
            // from A to B calls each with A.
            current = null;
        }

        if (current != null)
        {
            foreach (var handler in _exitHandlers)
                handler.HandleExitScreen(current);
        }

        // Computed after the exit handlers, so anything they changed counts towards it, and stored
        // before the screen is published, so subscribers find the id that belongs to the new
        // screen.
        _openedScreenContainer.CurrentScreenStateId = _stateService.GetStateId(screen);
        _openedScreenContainer.CurrentScreen.Value = screen;
    }

    public void MoveToLocation(string location, string? startScreenId)
    {
        var target = string.IsNullOrEmpty(startScreenId)
            ? _locationsRepository.GetStartScreen(location)
            : _screenRepository.GetScreen(startScreenId);
        // With no screen found, the open screen stays and the location handlers are not called.
        if (target == null)
            return;
        // The move comes first, so location handlers run with the target screen already in the
        // container.
        MoveToScreen(target);
        foreach (var handler in _moveToLocationHandlers)
            handler.HandleMoveToLocation(location);
    }
}
