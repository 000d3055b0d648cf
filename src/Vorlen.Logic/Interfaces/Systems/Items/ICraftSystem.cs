using Vorlen.Data.Interfaces.Models;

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
