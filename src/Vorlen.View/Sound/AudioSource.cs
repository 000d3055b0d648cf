using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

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
