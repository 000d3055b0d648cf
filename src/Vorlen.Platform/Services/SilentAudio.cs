namespace Vorlen.Platform.Services;

/// <summary>
/// Audio for a machine without a sound device: sources keep their state but make no sound.
/// Every started sound is recorded so tests can see what would have played.
/// </summary>
public sealed class SilentAudio : IAudio
{
    private readonly List<string> _played = new();

    public bool Available => false;

    /// <summary>Sound paths in the order their sources were started.</summary>
    public IReadOnlyList<string> Played => _played;

    public IAudioSource CreateSource(string soundPath)
    {
        ArgumentNullException.ThrowIfNull(soundPath);
        return new SilentSource(this, soundPath);
    }

    private sealed class SilentSource : IAudioSource
    {
        private readonly SilentAudio _owner;
        private readonly string _path;
        private float _volume = 1f;

        public SilentSource(SilentAudio owner, string path)
        {
            this._owner = owner;
            this._path = path;
        }

        public bool Loop { get; set; }

        public float Volume
        {
            get => _volume;
            set => _volume = Math.Clamp(value, 0f, 1f);
        }

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = true;
            _owner._played.Add(_path);
        }

        public void Stop() => IsPlaying = false;

        public void Dispose() => IsPlaying = false;
    }
}
