namespace Vorlen.Platform.Services;

/// <summary>The uniform random source; the same seed gives the same sequence.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    /// <summary>Seeded from the system's entropy: a different sequence every run.</summary>
    public SeededRandom() => random = new Random();

    /// <summary>An integer in [min, max); <paramref name="minInclusive"/> when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Value() => random.NextSingle();
}

/// <summary>Build settings looked up by name from a table.</summary>
public sealed class DictionaryAppSettings : IAppSettings
{
    private readonly Dictionary<string, string> values;

    public DictionaryAppSettings(IEnumerable<KeyValuePair<string, string>>? values = null) =>
        this.values = values is null ? new Dictionary<string, string>() : new Dictionary<string, string>(values);

    public string Get(string name, string fallback = "") => values.TryGetValue(name, out var value) ? value : fallback;

    public void Set(string name, string value) => values[name] = value;
}

/// <summary>
/// Audio for a machine without a sound device: sources keep their state but make no sound.
/// Every started sound is recorded so tests can see what would have played.
/// </summary>
public sealed class SilentAudio : IAudio
{
    private readonly List<string> played = new();

    public bool Available => false;

    /// <summary>Sound paths in the order their sources were started.</summary>
    public IReadOnlyList<string> Played => played;

    public IAudioSource CreateSource(string soundPath)
    {
        ArgumentNullException.ThrowIfNull(soundPath);
        return new SilentSource(this, soundPath);
    }

    private sealed class SilentSource : IAudioSource
    {
        private readonly SilentAudio owner;
        private readonly string path;
        private float volume = 1f;

        public SilentSource(SilentAudio owner, string path)
        {
            this.owner = owner;
            this.path = path;
        }

        public bool Loop { get; set; }

        public float Volume
        {
            get => volume;
            set => volume = Math.Clamp(value, 0f, 1f);
        }

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = true;
            owner.played.Add(path);
        }

        public void Stop() => IsPlaying = false;

        public void Dispose() => IsPlaying = false;
    }
}
