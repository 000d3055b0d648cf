using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Screens;

/// <summary>Shows the last opened screen's picture on the continue buttons' previews.</summary>
public sealed class LastOpenedScreenPresenter : ILastOpenedScreenPresenter
{
    private readonly IReadOnlyList<ILastOpenedScreenView> _views;
    private readonly IScreenSpriteCacheRepository _spriteCache;

    public LastOpenedScreenPresenter(
        IReadOnlyList<ILastOpenedScreenView> views,
        IScreenSpriteCacheRepository spriteCache,
        IScreenRepository screenRepository,
        IPlayerData playerData)
    {
        _views = views;
        _spriteCache = spriteCache;
        var last = playerData.LastOpenedScreen;
        if (!string.IsNullOrEmpty(last) && screenRepository.GetScreen(last) is { } screen)
            DrawLastOpenedScreen(screen);
    }

    public void DrawLastOpenedScreen(IScreenEntity screen)
    {
        var picture = _spriteCache.Get(screen);
        foreach (var view in _views)
            view.SetSprite(picture);
    }
}
