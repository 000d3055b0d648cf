using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// One item at a time is in the player's hand. Only items can be taken up; taking up the one
/// already in hand changes nothing (it is not put down again).
/// </summary>
public sealed class SelectItemSystem : ISelectItemSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IClueRepository _clueRepository;

    public SelectItemSystem(ISelectedItemContainer selectedItemContainer, IClueRepository clueRepository)
    {
        _selectedItemContainer = selectedItemContainer;
        _clueRepository = clueRepository;
    }

    public void SelectItem(string clueId) => SelectItem(_clueRepository.GetClue(clueId));

    public void SelectItem(IClueEntity clue)
    {
        if (clue.IsItem)
            _selectedItemContainer.Item.Value = clue;
    }
}
