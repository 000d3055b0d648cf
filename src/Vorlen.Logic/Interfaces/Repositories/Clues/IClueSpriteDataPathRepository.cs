/*
 * Gives a sprite path for a clue record, or for an icon key when no record is at hand.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Clues;

public interface IClueSpriteDataPathRepository
{
    string GetSpritePath(IClueEntity clueEntity);
    string GetSpritePath(string iconKey);
}
