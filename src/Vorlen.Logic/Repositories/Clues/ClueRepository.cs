/*
 * Looks clues up by id through an index over the content's own list, not a copy, so clues appended
 * after construction are found too.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Clues;

public class ClueRepository : IClueRepository
{
    private readonly IGameData _gameData;
    private readonly ContentIndex<string, IClueEntity> _byId;

    public ClueRepository(IGameDataRepository gameDataRepository)
    {
        _gameData = gameDataRepository.GetGameData();
        _byId = new ContentIndex<string, IClueEntity>(_gameData.Clues, c => c.Id);
    }

    /// <summary>
    /// Throws on an unknown id; where an id may be missing from the content, as with one from a
    /// save, use GetClueOrDefault, which returns null.
    /// </summary>
    public IClueEntity GetClue(string id) =>
        _byId.Find(id) ?? throw new InvalidOperationException("Sequence contains no matching element");

    public IClueEntity? GetClueOrDefault(string id) => _byId.Find(id);

    public IReadOnlyList<IClueEntity> GetAllClues() => _gameData.Clues;
}
