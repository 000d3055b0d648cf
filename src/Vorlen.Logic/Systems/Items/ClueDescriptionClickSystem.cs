using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>A tap on the picture of an open description combines the item in hand with the one shown.</summary>
public sealed class ClueDescriptionClickSystem : IClueDescriptionClickSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly ICraftSystem _craftSystem;

    public ClueDescriptionClickSystem(ISelectedItemContainer selectedItemContainer, ICraftSystem craftSystem)
    {
        _selectedItemContainer = selectedItemContainer;
        _craftSystem = craftSystem;
    }

    public void OnClick(IClueEntity? shownClue)
    {
        var selected = _selectedItemContainer.Item.Value;
        if (selected == null || shownClue == null)
            return;
        _craftSystem.Craft(selected, shownClue);
    }
}
