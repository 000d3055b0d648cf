using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Crafts;

namespace Vorlen.Logic.Repositories.Crafts;

public class CraftRuleRepository : ICraftRuleRepository
{
    private readonly ICraftRule[] rules;

    public CraftRuleRepository(IGameDataRepository gameDataRepository)
    {
        rules = gameDataRepository.GetGameData().CraftRules.ToArray();
    }

    public ICraftRule? Get(IClueEntity selectedClue, IClueEntity shownClue) =>
        rules.FirstOrDefault(r => r.SelectedClueId == selectedClue.Id && r.ShownClueId == shownClue.Id);
}
