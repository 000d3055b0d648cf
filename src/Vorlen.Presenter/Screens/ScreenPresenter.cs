using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Screens;
using Vorlen.Presenter.Interfaces.Transitions;

namespace Vorlen.Presenter.Screens;

/// <summary>
/// Shows the open screen on every screen view: a fade out, then the new picture fading in. A move
/// made while a fade-out runs replaces the pending picture, so only the last one is shown. Plays
/// the end sequence on the final picture and resets the views when another menu opens.
/// </summary>
public sealed class ScreenPresenter : IScreenChangeStateHandler, IDisposable
{
    /// <summary>The reaction that tells the end of the story over the final picture.</summary>
    public const string FinishReactionId = "reaction.teachers.68";

    public const string InTrigger = "In";
    public const string OutTrigger = "Out";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ICurrentScreenViewContainer> _containers;
    private readonly IScreenViewDrawService _drawService;
    private readonly INextScreensCacheService _nextScreensCacheService;
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IMenuManager _menuManager;
    private readonly IMainSubmenuPresenter _mainSubmenuPresenter;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly ISideTransitionButtonPresenter _sideTransitionButtonPresenter;

    // starts set: the first (empty) reaction value plays a finish end that the views drop
    private bool _finishReactionShowed = true;

    public ScreenPresenter(
        IReadOnlyList<ICurrentScreenViewContainer> containers,
        IScreenViewDrawService drawService,
        INextScreensCacheService nextScreensCacheService,
        IScreenAdditionalStateService stateService,
        IPlayerData playerData,
        ISaveStream saveStream,
        IOpenedScreenContainer openedScreenContainer,
        IOpenedReactionContainer openedReactionContainer,
        IMenuManager menuManager,
        IMainSubmenuPresenter mainSubmenuPresenter,
        IShowReactionSystem showReactionSystem,
        ISideTransitionButtonPresenter sideTransitionButtonPresenter)
    {
        _containers = containers;
        _drawService = drawService;
        _nextScreensCacheService = nextScreensCacheService;
        _stateService = stateService;
        _playerData = playerData;
        _saveStream = saveStream;
        _menuManager = menuManager;
        _mainSubmenuPresenter = mainSubmenuPresenter;
        _showReactionSystem = showReactionSystem;
        _sideTransitionButtonPresenter = sideTransitionButtonPresenter;

        foreach (var view in Views)
        {
            view.SetFinishAction(OnFinish);
            view.SetFinishEndAction(OnFinishEnd);
        }

        openedReactionContainer.OpenedReaction.Subscribe(OnReactionChanged).AddTo(_subscriptions);
        menuManager.CurrentMenuStream.Subscribe(OnMenuChanged).AddTo(_subscriptions);
        openedScreenContainer.CurrentScreen.NotNull().Subscribe(HandleScreenChangeState).AddTo(_subscriptions);
    }

    private IEnumerable<IScreenView> Views => _containers.Select(c => c.Screen);

    public void HandleScreenChangeState(IScreenEntity screen)
    {
        // judged once: drawing the end picture marks it watched
        if (_stateService.IsFinishGameState(screen))
        {
            foreach (var view in Views)
                _drawService.DrawFinishScreen(view, screen);
            // the end picture has its own ways out: the last screen's arrows must not stay on it
            _sideTransitionButtonPresenter.Draw();
            if (!_playerData.CutPictureWatched)
            {
                _playerData.CutPictureWatched = true;
                _saveStream.OnNext();
            }

            return;
        }

        foreach (var view in Views)
        {
            view.SetFadeOutCallback(() => Show(screen));
            view.SetAnimationTrigger(OutTrigger);
        }
    }

    private void Show(IScreenEntity screen)
    {
        foreach (var view in Views)
        {
            view.SetAnimationTrigger(InTrigger);
            _drawService.Draw(view, screen);
        }

        _nextScreensCacheService.Cache(screen);
        _sideTransitionButtonPresenter.Draw();
    }

    private void OnReactionChanged(IReactionEntity? reaction)
    {
        if (reaction?.Id == FinishReactionId)
        {
            _finishReactionShowed = true;
            // the end reaction stays until the end picture has been shown
            _showReactionSystem.StopSystem();
            return;
        }

        if (reaction == null && _finishReactionShowed)
        {
            _finishReactionShowed = false;
            foreach (var view in Views)
                view.TriggerFinishGameEnd();
        }
    }

    private void OnMenuChanged(int menu)
    {
        if (menu == MenuViewConstants.ScreensMenuView)
            return;
        foreach (var view in Views)
            view.SetDefaultImage();
    }

    private void OnFinish() => _showReactionSystem.StartSystem();

    private void OnFinishEnd()
    {
        _menuManager.OpenMainMenu();
        _mainSubmenuPresenter.OpenSubMenu(MainSubmenuType.Suspects);
    }

    public void Dispose() => _subscriptions.Dispose();
}
