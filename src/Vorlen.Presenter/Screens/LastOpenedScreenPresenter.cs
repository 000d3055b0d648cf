using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Screens;

/// <summary>
/// Shows the last opened screen's picture on the continue buttons' previews. The picture is drawn
/// again each time the main menu shows, so the preview shows the screen as it is now (the
/// newspaper taken off the desk, the cabinet open), not as it was when the player walked in.
/// </summary>
public sealed class LastOpenedScreenPresenter : ILastOpenedScreenPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ILastOpenedScreenView> _views;
    private readonly IScreenSpriteCacheRepository _spriteCache;
    private readonly IScreenRepository _screenRepository;
    private readonly IPlayerData _playerData;

    public LastOpenedScreenPresenter(
        IReadOnlyList<ILastOpenedScreenView> views,
        IScreenSpriteCacheRepository spriteCache,
        IScreenRepository screenRepository,
        IPlayerData playerData,
        IMenuManager menuManager)
    {
        _views = views;
        _spriteCache = spriteCache;
        _screenRepository = screenRepository;
        _playerData = playerData;
        DrawStoredScreen();
        menuManager.CurrentMenuStream.Subscribe(menu =>
        {
            if (menu == MenuViewConstants.MainMenuView)
                DrawStoredScreen();
        }).AddTo(_subscriptions);
    }

    public void DrawLastOpenedScreen(IScreenEntity screen)
    {
        var picture = _spriteCache.Get(screen);
        foreach (var view in _views)
            view.SetSprite(picture);
    }

    private void DrawStoredScreen()
    {
        var last = _playerData.LastOpenedScreen;
        if (!string.IsNullOrEmpty(last) && _screenRepository.GetScreen(last) is { } screen)
            DrawLastOpenedScreen(screen);
    }

    public void Dispose() => _subscriptions.Dispose();
}
