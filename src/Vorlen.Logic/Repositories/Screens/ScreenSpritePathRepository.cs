/*
 * Builds the sprite path of a screen, or of one of its additional states, from the location's
 * folder and the screen id or state path.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Screens;

namespace Vorlen.Logic.Repositories.Screens;

public class ScreenSpritePathRepository : IScreenSpritePathRepository
{
    private const string ScreensFolder = "Sprites/Screens/";

    /// <summary>Locations whose pictures live in another location's folder.</summary>
    private static readonly Dictionary<string, string> SharedFolders = new(StringComparer.Ordinal)
    {
        ["PhysLocker"] = "Teachers",
        ["ArtLocker"] = "Teachers",
    };

    /// <summary>
    /// A screen "door" in ArtLocker gives "Sprites/Screens/Teachers/door".
    /// </summary>
    public string GetSpritePath(IScreenEntity screen) => ScreensFolder + Folder(screen.Location) + "/" + screen.Id;

    public string GetSpritePath(string locationName, IScreenAdditionalState screenAdditionalState) =>
        ScreensFolder + Folder(locationName) + "/" + screenAdditionalState.Path;

    /// <summary>
    /// Locations not in the table use their own name as the folder. Matching is case-sensitive, and
    /// the location must not be null.
    /// </summary>
    private static string Folder(string location) => SharedFolders.GetValueOrDefault(location, location);
}
