/*
 * Holds three independent helpers for the open screen: one redraws it when its state id changes,
 * one switches its ambience, and one counts pauses. The first two subscribe to streams in their
 * constructors and work until disposed, while the pause counter is driven by direct calls. They
 * share no fields; the state and sound systems both read the opened-screen container.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

/// <summary>
/// After every find and every lowered amount, compares the open screen's state id with the one last
/// seen and asks the state-change handlers to redraw only when it differs.
/// </summary>
public sealed class ScreenAdditionalStateSystem : IScreenAdditionalStateSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IReadOnlyList<IScreenChangeStateHandler> _handlers;

    public ScreenAdditionalStateSystem(
        IOpenedScreenContainer openedScreenContainer,
        IScreenAdditionalStateService stateService,
        IFindClueStream findClueStream,
        IRemoveClueObservable removeClueObservable,
        IReadOnlyList<IScreenChangeStateHandler> handlers)
    {
        _openedScreenContainer = openedScreenContainer;
        _stateService = stateService;
        _handlers = handlers;
        // Finds and removals lead to the same check, since either may alter the state id computed
        // for the screen.
        findClueStream.Stream.Subscribe(_ => CheckState()).AddTo(_subscriptions);
        removeClueObservable.Subscribe(_ => CheckState()).AddTo(_subscriptions);
    }

    private void CheckState()
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null)
            return;
        // Recomputed from scratch on every event, so the check needs no knowledge of which clue
        // changed.
        var stateId = _stateService.GetStateId(screen);
        if (stateId == _openedScreenContainer.CurrentScreenStateId)
            return;
        // The container is updated before the handlers are called, so they read the new id there
        // and a nested check finds no difference.
        _openedScreenContainer.CurrentScreenStateId = stateId;
        foreach (var handler in _handlers)
            handler.HandleScreenChangeState(screen);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>Keeps the ambience of the open screen playing; the same ambience is not restarted.</summary>
public sealed class ScreenSoundSystem : IScreenSoundSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly ISoundPresenter _soundPresenter;
    /// <summary>
    /// Starts as None, so the first screen with a sound plays it without a Stop call.
    /// </summary>
    private SoundType _lastAmbience = SoundType.None;

    public ScreenSoundSystem(IOpenedScreenContainer openedScreenContainer, ISoundPresenter soundPresenter)
    {
        _soundPresenter = soundPresenter;
        // NotNull drops the moments without a screen, so OnScreenOpened can read the screen
        // directly.
        openedScreenContainer.CurrentScreen.NotNull().Subscribe(OnScreenOpened).AddTo(_subscriptions);
    }

    private void OnScreenOpened(IScreenEntity screen)
    {
        var ambience = screen.AmbienceSound;
        if (ambience == _lastAmbience)
            return;
        // The old sound is stopped before the new one starts. For screens with sounds A, A, B the
        // calls are Play A, nothing, then Stop A and Play B.
        if (_lastAmbience != SoundType.None)
            _soundPresenter.Stop(_lastAmbience);
        if (ambience != SoundType.None)
            _soundPresenter.Play(ambience);
        _lastAmbience = ambience;
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>Counts the open overlays; the screen is paused while any is open.</summary>
public sealed class ScreenPauseSystem : IScreenPauseSystem
{
    private readonly ReactiveProperty<bool> _isPaused = new(false);
    /// <summary>
    /// Starts less stops; callers must pair them, as the flag is derived from this number alone.
    /// </summary>
    private int _counter;

    public bool IsPaused => _isPaused.Value;

    public IObservable<bool> IsPausedStream => _isPaused;

    public void StartPause()
    {
        _counter++;
        _isPaused.Value = _counter > 0;
    }

    public void StopPause()
    {
        // With two overlays open, closing one takes the count from 2 to 1 and the flag stays true;
        // closing the other reaches 0 and clears it.
        _counter--;
        _isPaused.Value = _counter > 0;
    }
}
