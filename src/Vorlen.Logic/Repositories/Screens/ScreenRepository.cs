using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Repositories.Content;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Repositories.Screens;

public class ScreenRepository : IScreenRepository
{
    private readonly IReadOnlyList<IScreenEntity> screens;
    private readonly ContentIndex<string, IScreenEntity> byId;
    private readonly ILog log;

    public ScreenRepository(IGameDataRepository gameDataRepository, ILog log)
    {
        screens = gameDataRepository.GetGameData().Screens;
        byId = new ContentIndex<string, IScreenEntity>(screens, s => s.Id);
        this.log = log;
    }

    public IScreenEntity? GetScreen(string id)
    {
        var screen = byId.Find(id);
        if (screen != null) return screen;

        log.Error("Unable to get 'IScreenEntity' with id '" + id + "'");
        return null;
    }

    public IScreenEntity? GetScreenOrDefault(string id) => GetScreen(id) ?? GetStartScreen();

    public IScreenEntity? GetStartScreen() => screens.Count > 0 ? screens[0] : null;
}

public class NextScreensRepository : INextScreensRepository
{
    private readonly IScreenRepository screenRepository;

    public NextScreensRepository(IScreenRepository screenRepository)
    {
        this.screenRepository = screenRepository;
    }

    public IEnumerable<IScreenEntity?> GetNextScreens(IScreenEntity screen) =>
        screen.Transitions
            .Select(t => t.ScreenId)
            .Where(id => !string.IsNullOrEmpty(id))
            .Distinct(StringComparer.Ordinal)
            .Select(id => screenRepository.GetScreen(id!));
}

public class ScreenSpritePathRepository : IScreenSpritePathRepository
{
    private const string ScreensFolder = "Sprites/Screens/";

    /// <summary>Locations whose pictures live in another location's folder.</summary>
    private static readonly Dictionary<string, string> SharedFolders = new(StringComparer.Ordinal)
    {
        ["PhysLocker"] = "Teachers",
        ["ArtLocker"] = "Teachers",
    };

    public string GetSpritePath(IScreenEntity screen) => ScreensFolder + Folder(screen.Location) + "/" + screen.Id;

    public string GetSpritePath(string locationName, IScreenAdditionalState screenAdditionalState) =>
        ScreensFolder + Folder(locationName) + "/" + screenAdditionalState.Path;

    private static string Folder(string location) => SharedFolders.GetValueOrDefault(location, location);
}
