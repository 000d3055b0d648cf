using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;
using Vorlen.Logic.Systems.Menu;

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
        if (newAmount <= 0 && _selectedItemContainer.Item.Value?.Id == clue.Id)
            _selectedItemContainer.Item.Value = null;
    }
}

/// <summary>
/// Every removal reaches the handlers in binding order (the selection first, then the lists),
/// while the clue still counts as held with its new amount.
/// </summary>
public sealed class RemoveClueHandleSystem : IRemoveClueHandleSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public RemoveClueHandleSystem(IRemoveClueObservable removeClueObservable, IReadOnlyList<IRemoveClueHandler> handlers)
    {
        if (handlers.Count == 0)
            return;
        removeClueObservable.Subscribe(removed =>
        {
            foreach (var handler in handlers)
                handler.HandleRemoveClue(removed.ClueEntity, removed.NewAmount);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>Leaving the play screen for any other menu puts the item in hand down.</summary>
public sealed class UnselectClueOnExitSystem : IUnselectClueOnExitSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;

    public UnselectClueOnExitSystem(ISelectedItemContainer selectedItemContainer)
    {
        _selectedItemContainer = selectedItemContainer;
    }

    public void HandleMenuOpened(int menu)
    {
        if (menu != MenuViewConstants.ScreensMenuView)
            _selectedItemContainer.Item.Value = null;
    }
}
