using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>A tap on the picture of an open item description.</summary>
public interface IClueDescriptionClickSystem
{
    /// <summary>With an item selected, tries to combine it with the shown one; otherwise nothing.</summary>
    void OnClick(IClueEntity? shownClue);
}
