using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Riddles;

/// <summary>Opens a riddle over the screen and closes it again.</summary>
public interface IOpenRiddleSystem
{
    /// <summary>
    /// Does nothing unless the riddle may open now. Otherwise shows it, reports the opening, finds
    /// its opening clue and tells the open-riddle handlers.
    /// </summary>
    void Open(IRiddleEntity riddle);

    /// <summary>No riddle is open afterwards.</summary>
    void Close();
}
