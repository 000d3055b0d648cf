using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.Presenter.Sound;

/// <summary>
/// Plays and stops the game's sounds by type through the first placed sound of that type.
/// Nothing new plays while sound effects are off, but stopping always works. Looping sounds
/// (screen ambience) that the game asked for stop when sound effects are switched off and start
/// again when they are switched back on; one-shot sounds are left to finish. The music loop has
/// its own switch and is not touched here.
/// </summary>
public sealed class SoundPresenter : ISoundPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private static readonly HashSet<SoundType> IgnoreSounds = [SoundType.UseItem];

    private readonly IPlayerData _playerData;
    private readonly IReadOnlyList<IAudioSourceAdapter> _adapters;
    private readonly List<SoundType> _requestedLoops = [];

    public SoundPresenter(
        IPlayerData playerData,
        ISettingsManager settingsManager,
        IAudio audio,
        IReadOnlyList<IAudioSourceAdapter> adapters)
    {
        _playerData = playerData;
        _adapters = adapters;
        foreach (var adapter in adapters)
            adapter.SetAudio(audio);
        settingsManager.SoundStream.Subscribe(OnSoundSwitched).AddTo(_subscriptions);
    }

    public void Play(SoundType soundType)
    {
        if (soundType == SoundType.None || IgnoreSounds.Contains(soundType))
            return;
        var adapter = Find(soundType);
        if (adapter == null)
            return;
        if (adapter.Loop && soundType != SoundType.Ambient && !_requestedLoops.Contains(soundType))
            _requestedLoops.Add(soundType);
        if (!_playerData.Sound)
            return;
        PlayIfCluesHeld(adapter);
    }

    public void Stop(SoundType soundType)
    {
        _requestedLoops.Remove(soundType);
        Find(soundType)?.Stop();
    }

    private void OnSoundSwitched(bool on)
    {
        foreach (var type in _requestedLoops)
        {
            var adapter = Find(type)!;
            if (!on)
                adapter.Stop();
            else if (!adapter.IsPlaying)
                PlayIfCluesHeld(adapter);
        }
    }

    private void PlayIfCluesHeld(IAudioSourceAdapter adapter)
    {
        foreach (var clueId in adapter.NeededClues)
        {
            if (!IsHeld(clueId))
                return;
        }

        adapter.Play();
    }

    private bool IsHeld(string clueId) => _playerData.Clues.FindHolder(clueId) != null;

    private IAudioSourceAdapter? Find(SoundType soundType)
    {
        foreach (var adapter in _adapters)
        {
            if (adapter.SoundType == soundType)
                return adapter;
        }

        return null;
    }

    public void Dispose() => _subscriptions.Dispose();
}
