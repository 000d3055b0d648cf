/*
 * Takes a tap to a riddle in three steps. ClickRiddleService gathers the current screen's riddles
 * and keeps those its riddle service validates; RiddleService tests a riddle's conditions, asking
 * the completed-riddle service about completion; CompletedRiddleService answers from the player
 * record. The classes meet only through their interfaces, and none keeps state of its own between
 * calls.
 */
using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Click;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Riddles;

namespace Vorlen.Logic.Services.Riddles;

/// <summary>The open conditions of a riddle, tested in a fixed order; the first failing one answers.</summary>
public sealed class RiddleService : IRiddleService
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IClueService _clueService;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public RiddleService(
        ICompletedRiddleService completedRiddleService, IClueService clueService, ISelectedItemContainer selectedItemContainer)
    {
        _completedRiddleService = completedRiddleService;
        _clueService = clueService;
        _selectedItemContainer = selectedItemContainer;
    }

    /// <summary>
    /// Completion is tested first, then clues, then the selected item. A riddle with no conditions
    /// at all passes.
    /// </summary>
    public bool Validate(IRiddleEntity riddle)
    {
        // The player record matters only when ShowWhenComplete is false; with it true, a completed
        // riddle can still be refused further down.
        if (!riddle.ShowWhenComplete && _completedRiddleService.IsCompleted(riddle))
            return false;
        // All is true for an empty list, so a riddle without needed clues passes here.
        if (!riddle.NeededClueIds.All(_clueService.IsFound))
            return false;
        // One found clue of the list is enough to refuse; a null list is treated like an empty
        // one.
        if (riddle.ExcludedClues is { Count: > 0 } excluded && excluded.Any(_clueService.IsFound))
            return false;

        var selected = _selectedItemContainer.Item.Value;
        if (selected != null && !string.IsNullOrEmpty(riddle.NeedUnselectedClueId) && selected.Id == riddle.NeedUnselectedClueId)
            return false;
        // With no needed clue the answer is settled here, whatever is selected. Otherwise the ids
        // must match: a riddle needing "key" refuses both "lamp" and an empty selection.
        if (string.IsNullOrEmpty(riddle.NeedSelectedClueId))
            return true;
        return selected != null && selected.Id == riddle.NeedSelectedClueId;
    }
}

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
        // The screen is read once, so the callback searches the same screen that was checked for
        // null.
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null || screen.Riddles.Count == 0)
            return null;
        // Conditions come before areas, so a refused riddle does not hide an open one lying under
        // the same cell. Among open ones, list order decides.
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => screen.Riddles.Where(_riddleService.Validate).ToList().FirstOrDefault(r => r.Area[x, y]));
    }
}

/// <summary>A riddle is completed when the player record lists its id.</summary>
public sealed class CompletedRiddleService : ICompletedRiddleService
{
    private readonly IPlayerData _playerData;

    public CompletedRiddleService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public bool IsCompleted(IRiddleEntity riddle) => IsCompleted(riddle.Id);

    /// <summary>
    /// The entity overload ends here too, so a change to the rule belongs in this method.
    /// </summary>
    public bool IsCompleted(string riddleId) => _playerData.CompletedRiddles.Contains(riddleId);
}
