using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Riddles;

/// <summary>The riddle a tap on the current screen opens.</summary>
public interface IClickRiddleService
{
    /// <summary>
    /// The first riddle of the current screen, in content order, that may open and whose area holds
    /// the tapped cell; none without a screen or when the tap cannot be placed on the grid.
    /// </summary>
    IRiddleEntity? GetRiddle(float u, float v);
}
