using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>The clues a tap on the current screen would find.</summary>
public interface IClickClueService
{
    /// <summary>
    /// The findable clues under the tap, in the screen's holder order; none when no screen is open
    /// or the tap cannot be placed on the grid.
    /// </summary>
    IReadOnlyList<IClueEntity>? GetClues(float u, float v);
}
