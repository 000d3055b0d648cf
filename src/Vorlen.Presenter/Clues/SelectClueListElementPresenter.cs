/*
 * Wires a new list element's taps to item selection, using the id each tap carries rather than the
 * clue passed in.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>A tap on an element selects the item it stands for.</summary>
public sealed class SelectClueListElementPresenter : IClueListElementPresenter
{
    private readonly ISelectItemSystem _selectItemSystem;

    public SelectClueListElementPresenter(ISelectItemSystem selectItemSystem)
    {
        _selectItemSystem = selectItemSystem;
    }

    public void PostInstantiate(IClueView element, IClueEntity clue)
    {
        // An element without a click handler is left unwired; otherwise the subscription lasts as
        // long as the element's node.
        if (element.ClickHandler is { } handler)
            element.Node.DisposeOnDestroy(handler.OnClick.Subscribe(_selectItemSystem.SelectItem));
    }
}
