using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Clues;

public class ClueRepository : IClueRepository
{
    private readonly IGameData gameData;
    private readonly ContentIndex<string, IClueEntity> byId;

    public ClueRepository(IGameDataRepository gameDataRepository)
    {
        gameData = gameDataRepository.GetGameData();
        byId = new ContentIndex<string, IClueEntity>(gameData.Clues, c => c.Id);
    }

    public IClueEntity GetClue(string id) =>
        byId.Find(id) ?? throw new InvalidOperationException("Sequence contains no matching element");

    public IClueEntity? GetClueOrDefault(string id) => byId.Find(id);

    public IReadOnlyList<IClueEntity> GetAllClues() => gameData.Clues;
}

public class ClueSpriteDataPathRepository : IClueSpriteDataPathRepository
{
    private const string CluesFolder = "Sprites/Data/Clues/";

    public string GetSpritePath(IClueEntity clueEntity) => CluesFolder + clueEntity.Id;

    public string GetSpritePath(string iconKey) => CluesFolder + iconKey;
}
