using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Items;
using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Logic.Systems.Items;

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
            PutDown();
    }

    public void PutDown() => _selectedItemContainer.Item.Value = null;
}
