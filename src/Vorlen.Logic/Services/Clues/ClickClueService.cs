/*
 * Finds the clues under a tap on the open screen: ScreenTap.Lookup turns the tap into a cell, the
 * holders whose area covers that cell are picked, and the select service narrows them down. Null
 * means that no screen is open or the lookup failed.
 */
using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Click;

namespace Vorlen.Logic.Services.Clues;

public sealed class ClickClueService : IClickClueService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly ISelectAvailableCluesService _selectAvailableCluesService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickClueService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        ISelectAvailableCluesService selectAvailableCluesService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _selectAvailableCluesService = selectAvailableCluesService;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlyList<IClueEntity>? GetClues(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null)
            return null;
        // The Where is lazy; SelectAvailableCluesService runs it while still inside Lookup's try,
        // so an IndexOutOfRangeException from Area[x, y] would be handled there too.
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => _selectAvailableCluesService.Select(screen.AreaClueHolders.Where(h => h.Area[x, y])));
    }
}
