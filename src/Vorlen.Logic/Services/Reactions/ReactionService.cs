/*
 * Decides whether a reaction may run now, from the clues found and the item selected. Clue rules
 * come first, then the two item rules, and the first broken rule refuses the reaction.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Reactions;

namespace Vorlen.Logic.Services.Reactions;

public sealed class ReactionService : IReactionService
{
    private readonly IClueService _clueService;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public ReactionService(IClueService clueService, ISelectedItemContainer selectedItemContainer)
    {
        _clueService = clueService;
        _selectedItemContainer = selectedItemContainer;
    }

    public bool Validate(IReactionEntity reaction)
    {
        if (reaction.ExcludeClues.Any(_clueService.IsFound))
            return false;
        // All is true for an empty list, so without the count test a reaction with no such list
        // would be refused. With two clues listed, finding one still passes; finding both refuses.
        if (reaction.ExcludeAllClues.Count > 0 && reaction.ExcludeAllClues.All(_clueService.IsFound))
            return false;
        if (!reaction.NeededClues.All(_clueService.IsFound))
            return false;

        // With nothing selected the id is null, which fails a needed item but passes a forbidden
        // one.
        var selectedId = _selectedItemContainer.Item.Value?.Id;
        if (!string.IsNullOrEmpty(reaction.NeedSelectedItem) && selectedId != reaction.NeedSelectedItem)
            return false;
        if (!string.IsNullOrEmpty(reaction.NeedUnselectedItem) && selectedId == reaction.NeedUnselectedItem)
            return false;
        return true;
    }
}
