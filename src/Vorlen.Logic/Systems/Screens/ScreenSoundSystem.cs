/*
 * Follows the opened-screen container and switches the ambience when the new screen's sound
 * differs from the remembered one. Null screens are filtered out, so the ambience plays on while
 * the container is briefly cleared.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

/// <summary>Keeps the ambience of the open screen playing; the same ambience is not restarted.</summary>
public sealed class ScreenSoundSystem : IScreenSoundSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly ISoundPresenter _soundPresenter;
    private SoundType _lastAmbience = SoundType.None;

    public ScreenSoundSystem(IOpenedScreenContainer openedScreenContainer, ISoundPresenter soundPresenter)
    {
        _soundPresenter = soundPresenter;
        openedScreenContainer.CurrentScreen.NotNull().Subscribe(OnScreenOpened).AddTo(_subscriptions);
    }

    private void OnScreenOpened(IScreenEntity screen)
    {
        var ambience = screen.AmbienceSound;
        if (ambience == _lastAmbience)
            return;
        // None stands for silence, so it is neither stopped nor played: from None to a sound only
        // Play is called, and from a sound to None only Stop.
        if (_lastAmbience != SoundType.None)
            _soundPresenter.Stop(_lastAmbience);
        if (ambience != SoundType.None)
            _soundPresenter.Play(ambience);
        // Remembered even when None, so the next screen is compared with what is really playing.
        _lastAmbience = ambience;
    }

    public void Dispose() => _subscriptions.Dispose();
}
