/*
 * Clears the selected item container when a removal leaves none of the clue it holds.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>The item in hand is put down once its last unit is gone.</summary>
public sealed class SelectedItemRemoveClueHandler : ISelectedItemRemoveClueHandler
{
    private readonly ISelectedItemContainer _selectedItemContainer;

    public SelectedItemRemoveClueHandler(ISelectedItemContainer selectedItemContainer)
    {
        _selectedItemContainer = selectedItemContainer;
    }

    public void HandleRemoveClue(IClueEntity clue, int newAmount)
    {
        // Ids are compared, not references, and an empty hand gives null here. With newAmount 1
        // the item stays selected; with 0 it is cleared.
        if (newAmount <= 0 && _selectedItemContainer.Item.Value?.Id == clue.Id)
            _selectedItemContainer.Item.Value = null;
    }
}
