using System.Data;
using Vorlen.Data.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.View.Sound;

/// <summary>
/// A placed sound: which clip ("Sounds/ClueFound"), whether it loops and how loud. The audio
/// output is handed over once by the game; until then the source is silent.
/// </summary>
public class AudioSource : Component
{
    private IAudio? _audio;
    private IAudioSource? _source;

    [LayoutField] public string Clip { get; set; } = "";
    [LayoutField] public bool Loop { get; set; }
    [LayoutField] public float Volume { get; set; } = 1f;

    public bool IsPlaying => _source?.IsPlaying ?? false;

    public void SetAudio(IAudio audio) => _audio ??= audio;

    public void Play()
    {
        if (_audio == null || Clip.Length == 0)
            return;
        _source ??= _audio.CreateSource(Clip);
        _source.Loop = Loop;
        _source.Volume = Volume;
        _source.Play();
    }

    public void Stop() => _source?.Stop();

    protected override void OnDestroy()
    {
        _source?.Dispose();
        _source = null;
    }
}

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

/// <summary>A button marker: the button on the same node plays the click sound on every press.</summary>
public class ClickButtonSound : Component, IClickButtonSound
{
    public void SetClickAction(Action action) => GetComponent<Button>()?.OnClick.AddListener(action);
}

/// <summary>Plays its sound each time the widget is shown.</summary>
public class PlaySoundOnEnableView : Component, IPlaySoundOnEnableView
{
    [LayoutField("_soundType")] public SoundType SoundType { get; set; }

    private Action<SoundType>? _onEnable;

    public void SetOnEnable(Action<SoundType> action) => _onEnable = action;

    protected override void OnEnable() => _onEnable?.Invoke(SoundType);
}
