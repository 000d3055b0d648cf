/*
 * Opens and closes riddles by writing the shared OpenedRiddle holder, the one piece of state set
 * directly here. Open asks the riddle service first, then passes the riddle to analytics, the clue
 * system and the registered handlers within the same call. Close goes through none of those steps
 * and just empties the holder.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Riddles;

namespace Vorlen.Logic.Systems.Riddles;

/// <summary>
/// Opening a riddle: the holder of the open riddle is set first (the container shows the layout
/// at once), then the opening is reported, the opening clue is found and the handlers are told.
/// </summary>
public sealed class OpenRiddleSystem : IOpenRiddleSystem
{
    private readonly IRiddleService _riddleService;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly IRiddleAnalyticsSystem _riddleAnalyticsSystem;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IReadOnlyList<IOpenRiddleHandler> _openRiddleHandlers;

    public OpenRiddleSystem(
        IRiddleService riddleService,
        IOpenedRiddleContainer openedRiddleContainer,
        IRiddleAnalyticsSystem riddleAnalyticsSystem,
        IFindClueSystem findClueSystem,
        IReadOnlyList<IOpenRiddleHandler> openRiddleHandlers)
    {
        _riddleService = riddleService;
        _openedRiddleContainer = openedRiddleContainer;
        _riddleAnalyticsSystem = riddleAnalyticsSystem;
        _findClueSystem = findClueSystem;
        _openRiddleHandlers = openRiddleHandlers;
    }

    public void Open(IRiddleEntity riddle)
    {
        // A refused riddle leaves no trace: the holder keeps its former value and no analytics,
        // clue or handler call is made.
        if (!_riddleService.Validate(riddle))
            return;
        _openedRiddleContainer.OpenedRiddle.Value = riddle;
        _riddleAnalyticsSystem.OpenRiddle(riddle);
        if (!string.IsNullOrEmpty(riddle.ClueOnOpen))
            _findClueSystem.InitFindClue(riddle.ClueOnOpen);
        // Told last and in list order, so a handler runs with the holder already set and the
        // opening clue already requested.
        foreach (var handler in _openRiddleHandlers)
            handler.HandleOpenRiddle(riddle);
    }

    public void Close() => _openedRiddleContainer.OpenedRiddle.Value = null;
}
