using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Data.Player;

/// <summary>
/// The inventory rules. <c>Clues</c> holds what the player has now; <c>CollectedClues</c> how often
/// each clue was ever collected, which caps re-collecting at the clue's <c>MaxAmount</c> and is never
/// lowered. Lookups take the first holder with an id. Nothing here publishes a find or saves.
/// </summary>
public sealed class ClueDataManager : IClueDataManager
{
    private readonly IClueLookup _clueRepository;
    private readonly IPlayerData _playerData;
    private readonly IPlayerDataClueWriter _writer;
    private readonly IRemoveClueObservable _removeClueObservable;

    public ClueDataManager(
        IClueLookup clueRepository,
        IPlayerData playerData,
        IPlayerDataClueWriter writer,
        IRemoveClueObservable removeClueObservable)
    {
        _clueRepository = clueRepository;
        _playerData = playerData;
        _writer = writer;
        _removeClueObservable = removeClueObservable;
    }

    public void Add(string clueId) => Add(_clueRepository.GetClue(clueId));

    public void Add(IClueEntity clueEntity)
    {
        var held = _playerData.Clues.FindHolder(clueEntity.Id);
        var collected = _playerData.CollectedClues.FindHolder(clueEntity.Id);
        if (held == null)
        {
            // A clue used up and found again gets a second collected holder; the first keeps counting.
            _writer.AddClue(new ClueHolder(clueEntity.Id, 1));
            _writer.AddCollectedClue(new ClueHolder(clueEntity.Id, 1));
            return;
        }

        // A stored record may hold a clue it never collected; it is left as it is.
        if (collected == null || collected.Amount >= clueEntity.MaxAmount)
            return;
        held.Amount++;
        collected.Amount++;
    }

    public void Remove(string clueId) => Remove(_clueRepository.GetClue(clueId));

    public void Remove(IClueEntity clueEntity) => Lower(clueEntity, all: false);

    public void RemoveAll(string clueId) => RemoveAll(_clueRepository.GetClue(clueId));

    public void RemoveAll(IClueEntity clueEntity) => Lower(clueEntity, all: true);

    private void Lower(IClueEntity clueEntity, bool all)
    {
        var held = _playerData.Clues.FindHolder(clueEntity.Id);
        if (held == null)
            return;
        held.Amount = all ? 0 : held.Amount - 1;
        _removeClueObservable.OnNext(clueEntity, held.Amount);
        if (held.Amount <= 0)
            _writer.RemoveClue(held);
    }
}
