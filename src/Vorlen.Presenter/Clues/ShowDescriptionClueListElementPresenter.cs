/*
 * Sets up the description button of a new list element, shown or hidden by the clue's description
 * flag and wired to open the description, then select the item.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>Items with a description get a button on their element that opens it and selects the item.</summary>
public sealed class ShowDescriptionClueListElementPresenter : IClueListElementPresenter
{
    private readonly IItemDescriptionPresenter _itemDescriptionPresenter;
    private readonly ISelectItemSystem _selectItemSystem;

    public ShowDescriptionClueListElementPresenter(
        IItemDescriptionPresenter itemDescriptionPresenter, ISelectItemSystem selectItemSystem)
    {
        _itemDescriptionPresenter = itemDescriptionPresenter;
        _selectItemSystem = selectItemSystem;
    }

    public void PostInstantiate(IClueView element, IClueEntity clue)
    {
        var button = element.DescriptionButton;
        if (button == null)
            return;
        // Set for both values before the early return, so a clue without a description has its
        // button hidden.
        button.SetActive(clue.Description);
        if (!clue.Description)
            return;
        // The callback keeps the clue given here, so later clicks describe and select that one
        // until the node is destroyed.
        element.Node.DisposeOnDestroy(button.Button.OnClick.Listen(() =>
        {
            _itemDescriptionPresenter.Show(clue);
            _selectItemSystem.SelectItem(clue.Id);
        }));
    }
}
