/*
 * Finds the riddle of the current screen that a tap at u, v opens, or null. The tap goes through
 * ScreenTap.Lookup, which receives a callback that searches the riddles by cell.
 */
using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Click;
using Vorlen.Logic.Interfaces.Services.Riddles;

namespace Vorlen.Logic.Services.Riddles;

/// <summary>The riddle under a tap: the screen's riddles that may open, then the first whose area holds the cell.</summary>
public sealed class ClickRiddleService : IClickRiddleService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly IRiddleService _riddleService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickRiddleService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        IRiddleService riddleService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _riddleService = riddleService;
        _exceptionHandler = exceptionHandler;
    }

    public IRiddleEntity? GetRiddle(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        // Without a screen or riddles the answer is null before the tap is looked up.
        if (screen == null || screen.Riddles.Count == 0)
            return null;
        // ToList makes Validate run on every riddle of the screen before an area is read,
        // including riddles far from the tap. Where the areas of two open riddles overlap, the one
        // earlier in the screen's list wins.
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => screen.Riddles.Where(_riddleService.Validate).ToList().FirstOrDefault(r => r.Area[x, y]));
    }
}
