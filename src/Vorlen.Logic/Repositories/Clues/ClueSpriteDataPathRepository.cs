/*
 * Builds clue sprite paths by appending a clue id or an icon key to one folder, without checking
 * that the sprite exists.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Clues;

namespace Vorlen.Logic.Repositories.Clues;

public class ClueSpriteDataPathRepository : IClueSpriteDataPathRepository
{
    private const string CluesFolder = "Sprites/Data/Clues/";

    public string GetSpritePath(IClueEntity clueEntity) => CluesFolder + clueEntity.Id;

    public string GetSpritePath(string iconKey) => CluesFolder + iconKey;
}
