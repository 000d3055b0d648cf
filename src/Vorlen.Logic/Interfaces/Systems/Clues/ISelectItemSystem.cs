using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Clues;

/// <summary>Selects the item the player means to use next.</summary>
public interface ISelectItemSystem
{
    /// <summary>An item becomes the selected one; a record that is not an item leaves the selection as it is.</summary>
    void SelectItem(IClueEntity clue);

    /// <summary>Looks the record up (an unknown id is an error), then as above.</summary>
    void SelectItem(string clueId);
}
