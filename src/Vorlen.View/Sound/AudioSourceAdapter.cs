using System.Data;
using Vorlen.Data.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.View.Sound;

/// <summary>
/// Tags the audio source on its node with the sound type the game asks for, and the clues that
/// must be held before it plays. A source without a clip plays "Sounds/" + the type's name.
/// </summary>
public class AudioSourceAdapter : Component, IAudioSourceAdapter
{
    public const string SoundFolder = "Sounds/";

    [LayoutField] private SoundType _soundType = SoundType.None;
    [LayoutField] private List<string> _neededClues = [];
    [LayoutField] private AudioSource? _audioSource = null;

    public SoundType SoundType => _soundType;
    public IReadOnlyList<string> NeededClues => _neededClues;
    public bool Loop => Source.Loop;
    public bool IsPlaying => Source.IsPlaying;

    private AudioSource Source =>
        _audioSource ??= GetComponent<AudioSource>()
                         ?? throw new DataException($"The sound '{Name}' ({_soundType}) has no audio source on its widget");

    protected override void OnCreate()
    {
        if (_soundType == SoundType.None)
            throw new ArgumentException($"The sound '{Name}' has no sound type", nameof(_soundType));
        if (Source.Clip.Length == 0)
            Source.Clip = SoundFolder + _soundType;
    }

    public void SetAudio(IAudio audio) => Source.SetAudio(audio);

    public void Play() => Source.Play();

    public void Stop() => Source.Stop();
}
