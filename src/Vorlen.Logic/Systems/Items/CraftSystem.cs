using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Crafts;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// Putting two items together. The rule is looked up with the item in hand first: a rule for
/// (A, B) does not apply to (B, A). Every step takes one unit of each ingredient, even when the
/// result itself cannot be found any more, and announces the result as crafted.
/// </summary>
public sealed class CraftSystem : ICraftSystem
{
    private readonly ICraftRuleRepository _craftRuleRepository;
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly IClueDataManager _clueDataManager;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ICraftedClueObservable _craftedClueObservable;

    public CraftSystem(
        ICraftRuleRepository craftRuleRepository,
        IClueRepository clueRepository,
        IClueService clueService,
        IClueDataManager clueDataManager,
        IFindClueSystem findClueSystem,
        ICraftedClueObservable craftedClueObservable)
    {
        _craftRuleRepository = craftRuleRepository;
        _clueRepository = clueRepository;
        _clueService = clueService;
        _clueDataManager = clueDataManager;
        _findClueSystem = findClueSystem;
        _craftedClueObservable = craftedClueObservable;
    }

    public void Craft(IClueEntity selectedClue, IClueEntity shownClue)
    {
        var rule = _craftRuleRepository.Get(selectedClue, shownClue);
        if (rule == null)
            return;
        var result = _clueRepository.GetClue(rule.ResultClueId ?? "");
        var steps = Math.Min(_clueService.GetAmount(selectedClue), _clueService.GetAmount(shownClue));
        for (var i = 0; i < steps; i++)
        {
            _clueDataManager.Remove(selectedClue);
            _clueDataManager.Remove(shownClue);
            _findClueSystem.InitFindClue(result);
            _craftedClueObservable.OnNext(result);
        }
    }
}
