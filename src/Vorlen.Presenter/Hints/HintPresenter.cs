using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Hints;
using Vorlen.Logic.Interfaces.Systems.Hints;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Hints;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Reactions;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Hints;

/// <summary>
/// The hint buttons buy hints; a bought hint shows at once. A photo hint opens the hint popup
/// with a picture of its place as it looks now, above its text, and stays the opened hint until
/// that popup closes, however it closes (its button, another popup, a menu change), so the same
/// photo hint bought again shows again. A text hint is read in the remark frame and closes on the
/// next press and release anywhere; the press that bought it never closes it: closing waits one
/// frame, and then for a press of its own. A shown hint reads in the new language at once.
/// </summary>
public sealed class HintPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IOpenedHintContainer _openedHintContainer;
    private readonly IHintSystem _hintSystem;
    private readonly IHintService _hintService;
    private readonly IReadOnlyList<IHintView> _hintViews;
    private readonly IReadOnlyList<IHintPopupView> _popupViews;
    private readonly IReadOnlyList<IReactionPoliceView> _policeViews;
    private readonly IPopupPresenter _popupPresenter;
    private readonly IScreenRepository _screenRepository;
    private readonly IScreenSpriteCacheRepository _screenSprites;
    private readonly Scene _scene;

    private bool _watching;
    private bool _pressed;
    private long _watchAfterSceneFrame;

    public HintPresenter(
        IOpenedHintContainer openedHintContainer,
        IHintSystem hintSystem,
        IHintService hintService,
        IReadOnlyList<IShowHintButton> buttons,
        IReadOnlyList<IHintView> hintViews,
        IReadOnlyList<IHintPopupView> popupViews,
        IReadOnlyList<IReactionPoliceView> policeViews,
        IPopupPresenter popupPresenter,
        IScreenRepository screenRepository,
        IScreenSpriteCacheRepository screenSprites,
        IFrameLoop frameLoop,
        Scene scene,
        ILocalizationPresenter localizationPresenter)
    {
        _openedHintContainer = openedHintContainer;
        _hintSystem = hintSystem;
        _hintService = hintService;
        _hintViews = hintViews;
        _popupViews = popupViews;
        _policeViews = policeViews;
        _popupPresenter = popupPresenter;
        _screenRepository = screenRepository;
        _screenSprites = screenSprites;
        _scene = scene;

        foreach (var view in _hintViews)
            view.SetCloseAction(() =>
            {
                if (_watching)
                    CloseText();
            });
        foreach (var button in buttons)
        {
            var photo = button.Photo;
            button.SetOnClick(() => _hintSystem.Show(photo));
        }

        frameLoop.OnFrame(_ => WatchPointer()).AddTo(_subscriptions);
        openedHintContainer.Hint.Subscribe(OnHint).AddTo(_subscriptions);
        popupPresenter.OpenedPopup.Subscribe(OnPopup).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(RewriteText).AddTo(_subscriptions);
    }

    /// <summary>Whether a text hint is waiting to be dismissed.</summary>
    public bool IsWatching => _watching;

    private void OnHint(IHintEntity? hint)
    {
        if (hint == null)
        {
            HideText();
            return;
        }

        foreach (var police in _policeViews)
            police.SetActive(police.Type == ReactionPoliceType.None);

        if (hint.Photo && _popupViews.Count > 0)
        {
            HideText();
            _popupPresenter.OpenPopup(PopupType.Hint);
            var text = _hintService.GetLocalizedHint(hint);
            var picture = PictureOf(hint);
            foreach (var view in _popupViews)
            {
                view.SetText(text);
                view.SetPicture(picture);
            }

            return;
        }

        var hintText = _hintService.GetLocalizedHint(hint);
        foreach (var view in _hintViews)
        {
            view.SetText(hintText);
            view.SetActive(true);
        }

        _watching = true;
        _pressed = false;
        _watchAfterSceneFrame = _scene.FrameCount;
    }

    private void RewriteText()
    {
        if (_openedHintContainer.Hint.Value is not { } hint)
            return;
        var text = _hintService.GetLocalizedHint(hint);
        if (hint.Photo && _popupViews.Count > 0)
        {
            foreach (var view in _popupViews)
                view.SetText(text);
        }
        else if (_watching)
        {
            foreach (var view in _hintViews)
                view.SetText(text);
        }
    }

    /// <summary>The hint's screen in its current state; none when the hint names no screen.</summary>
    private Picture? PictureOf(IHintEntity hint)
    {
        if (string.IsNullOrEmpty(hint.Screen))
            return null;
        var screen = _screenRepository.GetScreen(hint.Screen);
        return screen == null ? null : _screenSprites.Get(screen);
    }

    private void OnPopup(PopupType popup)
    {
        if (popup != PopupType.Hint && _openedHintContainer.Hint.Value is { Photo: true } && _popupViews.Count > 0)
            _hintSystem.Close();
    }

    private void WatchPointer()
    {
        // Input reaches the scene before its update: what the pointer did before the scene was
        // updated once since the hint opened belongs to the press that bought it.
        if (!_watching || _scene.FrameCount <= _watchAfterSceneFrame)
            return;
        var pointer = _scene.Pointer;
        if (pointer.PressedThisFrame)
            _pressed = true;
        if (_pressed && pointer.ReleasedThisFrame)
            CloseText();
    }

    private void CloseText()
    {
        HideText();
        _hintSystem.Close();
    }

    private void HideText()
    {
        _watching = false;
        _pressed = false;
        foreach (var view in _hintViews)
        {
            if (!view.IsShown && view.Text.Length == 0)
                continue;
            view.SetText("");
            view.SetActive(false);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
