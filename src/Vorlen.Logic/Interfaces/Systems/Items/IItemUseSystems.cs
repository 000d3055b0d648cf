using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Menu;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Combines the selected item with the item whose description is open.</summary>
public interface ICraftSystem
{
    /// <summary>
    /// Applies the first rule for (selected, shown), once per unit both can give: each step takes
    /// one of each, finds the result under its conditions and announces it as crafted.
    /// Nothing happens without a rule.
    /// </summary>
    void Craft(IClueEntity selectedClue, IClueEntity shownClue);
}

/// <summary>A tap on the picture of an open item description.</summary>
public interface IClueDescriptionClickSystem
{
    /// <summary>With an item selected, tries to combine it with the shown one; otherwise nothing.</summary>
    void OnClick(IClueEntity? shownClue);
}

/// <summary>Clears the selection when the selected item is used up.</summary>
public interface ISelectedItemRemoveClueHandler : IRemoveClueHandler
{
}

/// <summary>Passes every removal from the inventory to the removal handlers, in binding order.</summary>
public interface IRemoveClueHandleSystem
{
}

/// <summary>Takes the clues a found clue lists for removal.</summary>
public interface IRemoveClueSystem
{
}

/// <summary>Finds the clues a found clue brings along.</summary>
public interface IAdditionalClueSystem
{
}

/// <summary>Clears the selection when the player leaves the play screen for another menu.</summary>
public interface IUnselectClueOnExitSystem : IOpenMenuHandler
{
}
