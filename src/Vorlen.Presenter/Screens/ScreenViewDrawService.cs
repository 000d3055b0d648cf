/*
 * Takes pictures from the sprite cache and puts them on a view's main layer or its finish layer,
 * then starts what belongs on top.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Screens;

/// <summary>Puts a screen's picture on a screen view.</summary>
public sealed class ScreenViewDrawService : IScreenViewDrawService
{
    private readonly IScreenSpriteCacheRepository _spriteCache;
    private readonly IScreenEffectPresenter _screenEffectPresenter;

    public ScreenViewDrawService(IScreenSpriteCacheRepository spriteCache, IScreenEffectPresenter screenEffectPresenter)
    {
        _spriteCache = spriteCache;
        _screenEffectPresenter = screenEffectPresenter;
    }

    public void Draw(IScreenView view, IScreenEntity screen)
    {
        view.MainImage.Picture = _spriteCache.Get(screen);
        // Receives only the screen, so drawing several views presents the effects once per view.
        _screenEffectPresenter.Present(screen);
    }

    public void DrawFinishScreen(IScreenView view, IScreenEntity screen)
    {
        // Set before the trigger, so the animation starts with this picture in place.
        view.FinishImage.Picture = _spriteCache.Get(screen);
        view.TriggerFinishGame();
    }
}
