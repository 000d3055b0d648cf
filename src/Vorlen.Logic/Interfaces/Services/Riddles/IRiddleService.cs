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
