/*
 * Walks the screens the repository names as next for a screen and asks the sprite cache service to
 * load each one. It holds no list of what was requested, so calling it again for the same screen
 * sends the requests again.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Screens;

namespace Vorlen.Logic.Services.Screens;

/// <summary>Starts loading the pictures of every screen a transition of the given screen leads to.</summary>
public sealed class NextScreensCacheService : INextScreensCacheService
{
    private readonly INextScreensRepository _nextScreensRepository;
    private readonly IScreenSpriteLoadCacheService _loadCacheService;

    public NextScreensCacheService(INextScreensRepository nextScreensRepository, IScreenSpriteLoadCacheService loadCacheService)
    {
        _nextScreensRepository = nextScreensRepository;
        _loadCacheService = loadCacheService;
    }

    public void Cache(IScreenEntity screen)
    {
        foreach (var next in _nextScreensRepository.GetNextScreens(screen))
        {
            // The repository's sequence may contain null entries; these are skipped and the rest
            // still load.
            if (next != null)
                _loadCacheService.Load(next);
        }
    }
}
