/*
 * Looks up riddle ids in the player record on each call, so a newly listed id counts at once; the
 * entity overload goes through the id, which keeps both answers equal.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Services.Riddles;

namespace Vorlen.Logic.Services.Riddles;

/// <summary>A riddle is completed when the player record lists its id.</summary>
public sealed class CompletedRiddleService : ICompletedRiddleService
{
    private readonly IPlayerData _playerData;

    public CompletedRiddleService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public bool IsCompleted(IRiddleEntity riddle) => IsCompleted(riddle.Id);

    public bool IsCompleted(string riddleId) => _playerData.CompletedRiddles.Contains(riddleId);
}
