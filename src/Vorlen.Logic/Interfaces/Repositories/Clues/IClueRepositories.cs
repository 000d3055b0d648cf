using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Clues;

public interface IClueRepository
{
    /// <summary>The clue with this id; an invalid-operation error on a miss.</summary>
    IClueEntity GetClue(string id);

    IClueEntity? GetClueOrDefault(string id);

    /// <summary>Every clue record in content order.</summary>
    IReadOnlyList<IClueEntity> GetAllClues();
}

public interface IClueSpriteDataPathRepository
{
    string GetSpritePath(IClueEntity clueEntity);
    string GetSpritePath(string iconKey);
}
