using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Riddles;

/// <summary>Whether a riddle may be opened now.</summary>
public interface IRiddleService
{
    /// <summary>
    /// False when: it is completed and not shown again; a needed clue is not held; an excluded clue
    /// is held; the selected item is the one it must not be; it wants a selected item and that is not it.
    /// </summary>
    bool Validate(IRiddleEntity riddle);
}

/// <summary>The riddle a tap on the current screen opens.</summary>
public interface IClickRiddleService
{
    /// <summary>
    /// The first riddle of the current screen, in content order, that may open and whose area holds
    /// the tapped cell; none without a screen or when the tap cannot be placed on the grid.
    /// </summary>
    IRiddleEntity? GetRiddle(float u, float v);
}

/// <summary>Which riddles the player has completed.</summary>
public interface ICompletedRiddleService
{
    bool IsCompleted(IRiddleEntity riddle);
    bool IsCompleted(string riddleId);
}
