/*
 * Keeps one music loop in line with the Music setting. The setting reaches Apply from three sides:
 * the record at creation, the settings stream on a change, and the record again after a load.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.Presenter.Sound;

/// <summary>The music loop (the first placed sound of type Ambient) plays while music is on.</summary>
public sealed class MusicPresenter : IMusicPresenter, IPostGameLoadHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    /// <summary>
    /// Null when the layout has no Ambient sound; Apply then does nothing.
    /// </summary>
    private readonly IAudioSourceAdapter? _music;

    public MusicPresenter(
        IPlayerData playerData,
        ISettingsManager settingsManager,
        IAudio audio,
        IReadOnlyList<IAudioSourceAdapter> adapters)
    {
        _playerData = playerData;
        _music = adapters.FirstOrDefault(adapter => adapter.SoundType == SoundType.Ambient);
        // Has to precede the first Apply, which may start the loop and needs the audio output by
        // then.
        _music?.SetAudio(audio);
        Apply(_playerData.Music);
        settingsManager.MusicStream.Subscribe(Apply).AddTo(_subscriptions);
    }

    public void PostGameLoad() => Apply(_playerData.Music);

    private void Apply(bool on)
    {
        if (_music == null)
            return;
        // Safe to repeat with the same value: Play would restart a running loop from the
        // beginning, so a load with music already on leaves it playing.
        if (!on)
            _music.Stop();
        else if (!_music.IsPlaying)
            _music.Play();
    }

    public void Dispose() => _subscriptions.Dispose();
}
