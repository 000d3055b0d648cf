/*
 * Decides whether a transition can be used, from the inventory and the selected item.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Transitions;
using Vorlen.Logic.Services.Screens;

namespace Vorlen.Logic.Services.Transitions;

public sealed class TransitionAvailableService : ITransitionAvailableService
{
    private readonly IPlayerData _playerData;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public TransitionAvailableService(IPlayerData playerData, ISelectedItemContainer selectedItemContainer)
    {
        _playerData = playerData;
        _selectedItemContainer = selectedItemContainer;
    }

    /// <summary>
    /// Held here means the inventory has a line for the clue, even with amount 0, so such a line
    /// satisfies a needed clue and blocks an excluded one. Empty lists pass, and a needed item
    /// fails when nothing is selected.
    /// </summary>
    public bool CheckAvailable(IScreenTransitionEntity transitionEntity) =>
        _playerData.HoldsAll(transitionEntity.NeededClueIds)
        && _playerData.HoldsNone(transitionEntity.ExcludeClueIds)
        && (string.IsNullOrEmpty(transitionEntity.NeedSelectedItem)
            || _selectedItemContainer.Item.Value?.Id == transitionEntity.NeedSelectedItem);
}
