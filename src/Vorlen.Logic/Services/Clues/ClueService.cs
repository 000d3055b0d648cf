/*
 * Tells whether the player holds a clue and how many, from the holders in the player data; the
 * repository supplies the groups.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

public sealed class ClueService : IClueService
{
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;

    public ClueService(IPlayerData playerData, IClueRepository clueRepository)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
    }

    public bool IsFound(string clueId) => Holder(clueId) != null;

    public bool IsFound(IClueEntity clue) => IsFound(clue.Id);

    public int GetAmount(string clueId) => GetAmount(_clueRepository.GetClue(clueId));

    public int GetAmount(IClueEntity clue)
    {
        if (string.IsNullOrEmpty(clue.Group))
            return Holder(clue.Id)?.Amount ?? 0;

        // Clues of a group share one amount: holders of 2 and 3 give 5 for each clue in it, even
        // one not held itself, so the amount can be above 0 while IsFound is false.
        var amount = 0;
        foreach (var holder in _playerData.Clues)
        {
            if (_clueRepository.GetClue(holder.ClueId).Group == clue.Group)
                amount += holder.Amount;
        }

        return amount;
    }

    private IClueHolder? Holder(string clueId) => _playerData.Clues.FindHolder(clueId);
}
