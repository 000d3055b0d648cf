/*
 * Decides whether a riddle may open, from its completion, the clues found and the item selected.
 * Nothing is stored between calls, so the answer follows the current state of the three services
 * it asks.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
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

    public bool Validate(IRiddleEntity riddle)
    {
        // ShowWhenComplete only lifts this one bar; a completed riddle must still meet the
        // conditions below.
        if (!riddle.ShowWhenComplete && _completedRiddleService.IsCompleted(riddle))
            return false;
        if (!riddle.NeededClueIds.All(_clueService.IsFound))
            return false;
        // The pattern lets a null or empty list pass.
        if (riddle.ExcludedClues is { Count: > 0 } excluded && excluded.Any(_clueService.IsFound))
            return false;

        var selected = _selectedItemContainer.Item.Value;
        // An empty selection cannot break this rule.
        if (selected != null && !string.IsNullOrEmpty(riddle.NeedUnselectedClueId) && selected.Id == riddle.NeedUnselectedClueId)
            return false;
        if (string.IsNullOrEmpty(riddle.NeedSelectedClueId))
            return true;
        // This must stay last, since a riddle that needs no selected clue has already returned
        // true. If one is needed, having nothing selected fails.
        return selected != null && selected.Id == riddle.NeedSelectedClueId;
    }
}
