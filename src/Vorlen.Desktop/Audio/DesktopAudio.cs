using Microsoft.Xna.Framework.Audio;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Audio;

/// <summary>
/// Sounds from Resources/Sounds as .wav files, each source its own voice, so many play at once.
/// Without a sound device (or with a broken audio library) the game runs silent: that is said once
/// in the log and every source stays quiet. The sound device opens through <see cref="Open"/>, on
/// the main thread once the first frame is shown: the first call has a worker make the audio
/// library ready (<see cref="AudioLibraryWarmUp"/>) and read the files of the sounds asked for so
/// far, a later one, once that is done, opens the device, which is then quick. What the game plays
/// and stops before that (the menu's music, built with the game on a worker) is played then, in
/// the order it was asked for.
/// </summary>
public sealed class DesktopAudio : IAudio, IDisposable
{
    private readonly Func<string, string?> _findWav;
    private readonly ILog _log;
    private readonly Dictionary<string, SoundEffect?> _effects = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly HashSet<Source> _live = new();
    private List<Action>? _waiting = [];
    private readonly List<string> _waitingSounds = [];
    private Task<Dictionary<string, byte[]>>? _preparing;
    private Dictionary<string, byte[]>? _prepared;
    private bool _deviceOpened;
    private int _replayed;
    private bool _replaying;
    private bool _silent;

    /// <param name="findWav">The .wav file of a sound resource path, or null when there is none.</param>
    public DesktopAudio(Func<string, string?> findWav, ILog log)
    {
        this._findWav = findWav;
        this._log = log;
    }

    /// <summary>
    /// Called each frame until it answers true: the first call starts the worker's part, the call
    /// that finds it done (and <paramref name="deviceMayOpen"/>) opens the sound device (a missing
    /// one is found here), and from then on
    /// what was asked before is done in order, at most one new sound file made ready a frame (what
    /// is asked meanwhile waits behind it). Never waits for the worker.
    /// </summary>
    public bool Open(bool deviceMayOpen = true)
    {
        var waiting = _waiting;
        if (waiting is null) return true;
        if (_preparing is null)
        {
            var files = _waitingSounds.Select(FindWav).OfType<string>().Distinct(StringComparer.Ordinal).ToList();
            _preparing = Task.Run(() =>
            {
                AudioLibraryWarmUp.Run();
                return ReadAhead(files);
            });
            return false;
        }
        if (!_preparing.IsCompleted || !(_deviceOpened || deviceMayOpen)) return false;
        if (!_deviceOpened)
        {
            _deviceOpened = true;
            _prepared = _preparing.IsCompletedSuccessfully ? _preparing.Result : null;
            Probe();
        }
        int filesRead = FilesRead;
        _replaying = true;
        try
        {
            while (_replayed < waiting.Count && FilesRead == filesRead) waiting[_replayed++]();
        }
        finally
        {
            _replaying = false;
        }
        if (_replayed < waiting.Count) return false;
        _waiting = null;
        _waitingSounds.Clear();
        _prepared = null;
        return true;
    }

    /// <summary>The files' bytes, read on the worker; one that cannot be read is left for the main thread to read and report.</summary>
    private static Dictionary<string, byte[]> ReadAhead(List<string> files)
    {
        var read = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (string file in files)
        {
            try
            {
                read[file] = File.ReadAllBytes(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
        return read;
    }

    /// <summary>Before the device is open, a source's request waits for it; true when it did.</summary>
    private bool Wait(Action asked, string? sound = null)
    {
        if (_replaying || _waiting is not { } waiting) return false;
        waiting.Add(asked);
        if (sound is not null) _waitingSounds.Add(sound);
        return true;
    }

    private string? FindWav(string soundPath) => string.IsNullOrWhiteSpace(soundPath) ? null : _findWav(soundPath);

    public bool Available => !_silent;

    /// <summary>Sound files read so far (each once), and voices started.</summary>
    public int FilesRead { get; private set; }

    public int Started { get; private set; }

    public IAudioSource CreateSource(string soundPath)
    {
        var source = new Source(this, soundPath);
        _live.Add(source);
        return source;
    }

    /// <summary>Stops and lets go of every source made so far: the game that made them was left (a restart).</summary>
    public void StopAll()
    {
        foreach (var source in _live.ToArray()) source.Dispose();
        _live.Clear();
    }

    /// <summary>Makes the audio library open its device now, so a missing device is found before the first sound.</summary>
    private void Probe()
    {
        try
        {
            using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    private void GoSilent(Exception e)
    {
        if (_silent) return;
        _silent = true;
        string reason = e is NoAudioHardwareException ? "no audio device" : $"{e.GetType().Name}: {e.Message}";
        _log.Debug($"Audio unavailable: {reason} — running silent");
    }

    private SoundEffect? Effect(string soundPath)
    {
        if (_silent) return null;
        if (_effects.TryGetValue(soundPath, out var cached)) return cached;

        SoundEffect? effect = null;
        string? file = FindWav(soundPath);
        if (file is null)
        {
            if (_reportedMissing.Add(soundPath)) _log.Error($"Sound '{soundPath}' not found (no .wav file in the resources)");
        }
        else
        {
            try
            {
                FilesRead++;
                effect = _prepared is not null && _prepared.Remove(file, out var bytes) ? FromBytes(bytes) : SoundEffect.FromFile(file);
            }
            catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException)
            {
                GoSilent(e);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _log.Error($"Sound '{file}' could not be read: {e.Message}");
            }
        }
        _effects[soundPath] = effect;
        return effect;
    }

    private static SoundEffect FromBytes(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        return SoundEffect.FromStream(stream);
    }

    public void Dispose()
    {
        foreach (var effect in _effects.Values) effect?.Dispose();
        _effects.Clear();
    }

    private sealed class Source : IAudioSource
    {
        private readonly DesktopAudio _audio;
        private readonly string _path;
        private SoundEffectInstance? _instance;
        private bool _loop;
        private float _volume = 1f;
        private bool _disposed;

        public Source(DesktopAudio audio, string path)
        {
            this._audio = audio;
            this._path = path;
        }

        public bool Loop
        {
            get => _loop;
            set
            {
                _loop = value;
                // A voice's looping can only change while it is stopped; a playing voice takes it at the next Play.
                if (_instance is { State: SoundState.Stopped }) Guard(() => _instance.IsLooped = value);
            }
        }

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
                if (_instance is not null) Guard(() => _instance.Volume = _volume);
            }
        }

        public bool IsPlaying => _instance is { State: SoundState.Playing };

        public void Play()
        {
            if (_disposed || _audio.Wait(Play, _path)) return;
            Guard(() =>
            {
                if (_instance is null)
                {
                    var effect = _audio.Effect(_path);
                    if (effect is null) return;
                    _instance = effect.CreateInstance();
                }
                if (_instance.State != SoundState.Stopped) _instance.Stop();
                _instance.IsLooped = _loop;
                _instance.Volume = _volume;
                _instance.Play();
                _audio.Started++;
            });
        }

        public void Stop()
        {
            if (_audio.Wait(Stop)) return;
            if (_instance is not null) Guard(() => _instance.Stop());
        }

        public void Dispose()
        {
            if (_disposed) return;
            _disposed = true;
            _audio._live.Remove(this);
            if (_instance is not null) Guard(_instance.Dispose);
            _instance = null;
        }

        /// <summary>Audio failures never reach the game: a lost device turns the game silent.</summary>
        private void Guard(Action action)
        {
            if (_audio._silent) return;
            try
            {
                action();
            }
            catch (Exception e) when (e is NoAudioHardwareException or InstancePlayLimitException or InvalidOperationException)
            {
                if (e is NoAudioHardwareException) _audio.GoSilent(e);
                else _audio._log.Error($"Sound '{_path}': {e.Message}");
            }
        }
    }
}
