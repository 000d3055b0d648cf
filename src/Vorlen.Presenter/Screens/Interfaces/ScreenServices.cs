using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>Draws a screen's picture on a screen view.</summary>
public interface IScreenViewDrawService
{
    /// <summary>The main picture becomes the screen's current picture; then the screen's effects are laid over it.</summary>
    void Draw(IScreenView view, IScreenEntity screen);

    /// <summary>The finish layer gets the screen's picture and the finish animation plays.</summary>
    void DrawFinishScreen(IScreenView view, IScreenEntity screen);
}

/// <summary>Screen pictures by their current state id, loaded on first use.</summary>
public interface IScreenSpriteCacheRepository
{
    /// <summary>The picture for the screen's current state, loaded now when missing.</summary>
    Picture Get(IScreenEntity screen);
}

/// <summary>Loads screen pictures ahead of need.</summary>
public interface IScreenSpriteLoadCacheService
{
    /// <summary>Starts loading the picture for the screen's current state unless it is cached.</summary>
    void Load(IScreenEntity screen);
}

/// <summary>Preloads the pictures of the screens next to a screen.</summary>
public interface INextScreensCacheService
{
    void Cache(IScreenEntity screen);
}
