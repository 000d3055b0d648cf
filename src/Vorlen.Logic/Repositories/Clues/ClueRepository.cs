using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Content;

namespace Vorlen.Logic.Repositories.Clues;

public class ClueRepository : IClueRepository
{
    private readonly IGameData gameData;

    public ClueRepository(IGameDataRepository gameDataRepository)
    {
        gameData = gameDataRepository.GetGameData();
    }

    public IClueEntity GetClue(string id) => gameData.Clues.First(c => c.Id == id);

    public IClueEntity? GetClueOrDefault(string id) => gameData.Clues.FirstOrDefault(c => c.Id == id);

    public IReadOnlyList<IClueEntity> GetAllClues() => gameData.Clues;
}

public class ClueSpriteDataPathRepository : IClueSpriteDataPathRepository
{
    private const string CluesFolder = "Sprites/Data/Clues/";

    public string GetSpritePath(IClueEntity clueEntity) => CluesFolder + clueEntity.Id;

    public string GetSpritePath(string iconKey) => CluesFolder + iconKey;
}
