using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Riddles;

/// <summary>Which riddles the player has completed.</summary>
public interface ICompletedRiddleService
{
    bool IsCompleted(IRiddleEntity riddle);
    bool IsCompleted(string riddleId);
}
