using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Crafts;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// Putting two items together. The rule is looked up with the item in hand first: a rule for
/// (A, B) does not apply to (B, A). It runs once per pair of units (a grouped ingredient counts
/// its whole group), but each step first asks whether the result can be found now: when it
/// cannot, this step and every later one are skipped and nothing is taken. A step that goes on
/// takes one unit of each ingredient (from its group: the record's own line first, then the other
/// held members in inventory order), finds the result and announces it as crafted.
/// </summary>
public sealed class CraftSystem : ICraftSystem
{
    private readonly ICraftRuleRepository _craftRuleRepository;
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly IClueDataManager _clueDataManager;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ICraftedClueObservable _craftedClueObservable;
    private readonly ICheckFindClueService _checkFindClueService;
    private readonly IPlayerData _playerData;

    public CraftSystem(
        ICraftRuleRepository craftRuleRepository,
        IClueRepository clueRepository,
        IClueService clueService,
        IClueDataManager clueDataManager,
        IFindClueSystem findClueSystem,
        ICraftedClueObservable craftedClueObservable,
        ICheckFindClueService checkFindClueService,
        IPlayerData playerData)
    {
        _checkFindClueService = checkFindClueService;
        _playerData = playerData;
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
            if (!_checkFindClueService.ClueCanBeFound(result))
                return;
            TakeUnit(selectedClue);
            TakeUnit(shownClue);
            _findClueSystem.InitFindClueWithoutCondition(result.Id);
            _craftedClueObservable.OnNext(result);
        }
    }

    /// <summary>One unit of the ingredient's group: its own line while it has one, else the first held member.</summary>
    private void TakeUnit(IClueEntity ingredient)
    {
        if (string.IsNullOrEmpty(ingredient.Group) || _clueService.IsFound(ingredient))
        {
            _clueDataManager.Remove(ingredient);
            return;
        }

        var member = _playerData.Clues
            .Select(h => _clueRepository.GetClue(h.ClueId))
            .FirstOrDefault(c => c.Group == ingredient.Group);
        if (member != null)
            _clueDataManager.Remove(member);
    }
}
