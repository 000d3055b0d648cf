/*
 * Finds the transition of the current screen that a tap at u, v triggers, or null.
 * ScreenTap.Lookup gets a callback that narrows the transitions to those covering the cell and
 * leaves the choice among them to the select service.
 */
using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Click;
using Vorlen.Logic.Interfaces.Services.Transitions;

namespace Vorlen.Logic.Services.Transitions;

public sealed class ClickTransitionService : IClickTransitionService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly ISelectFromTransitionsService _selectService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickTransitionService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        ISelectFromTransitionsService selectService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _selectService = selectService;
        _exceptionHandler = exceptionHandler;
    }

    public IScreenTransitionEntity? GetTransition(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null)
            return null;
        // Areas are tested before availability, so only transitions under the cell are checked.
        // Areas may overlap as long as at most one of those transitions is available; with more,
        // Select throws inside the callback.
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => _selectService.Select(screen.Transitions.Where(t => t.Area[x, y])));
    }
}
