/*
 * Finds the craft rule for a selected and a shown clue, using an index over a copy of the rules
 * taken at construction.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Crafts;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Crafts;

public class CraftRuleRepository : ICraftRuleRepository
{
    private readonly ContentIndex<(string?, string?), ICraftRule> _byPair;

    public CraftRuleRepository(IGameDataRepository gameDataRepository)
    {
        _byPair = new ContentIndex<(string?, string?), ICraftRule>(
            gameDataRepository.GetGameData().CraftRules.ToArray(), r => (r.SelectedClueId, r.ShownClueId));
    }

    /// <summary>
    /// The order counts: a rule for (A, B) is not found by asking for (B, A). No rule gives null.
    /// </summary>
    public ICraftRule? Get(IClueEntity selectedClue, IClueEntity shownClue) => _byPair.Find((selectedClue.Id, shownClue.Id));
}
