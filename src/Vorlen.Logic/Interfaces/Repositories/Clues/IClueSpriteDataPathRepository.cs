using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Logic.Interfaces.Repositories.Clues;

public interface IClueSpriteDataPathRepository
{
    string GetSpritePath(IClueEntity clueEntity);
    string GetSpritePath(string iconKey);
}
