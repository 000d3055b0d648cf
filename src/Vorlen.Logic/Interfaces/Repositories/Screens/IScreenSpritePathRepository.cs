/*
 * Gives the path of a screen's picture, or of an alternative state's picture within a named
 * location.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Screens;

public interface IScreenSpritePathRepository
{
    string GetSpritePath(IScreenEntity screen);
    string GetSpritePath(string locationName, IScreenAdditionalState screenAdditionalState);
}
