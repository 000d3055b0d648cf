using Microsoft.Xna.Framework.Audio;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Audio;

/// <summary>
/// Sounds from Resources/Sounds as .wav files, each source its own voice, so many play at once.
/// Without a sound device (or with a broken audio library) the game runs silent: that is said once
/// in the log and every source stays quiet.
/// </summary>
public sealed class DesktopAudio : IAudio, IDisposable
{
    private readonly Func<string, string?> findWav;
    private readonly ILog log;
    private readonly Dictionary<string, SoundEffect?> effects = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly HashSet<Source> _live = new();
    private bool silent;

    /// <param name="findWav">The .wav file of a sound resource path, or null when there is none.</param>
    public DesktopAudio(Func<string, string?> findWav, ILog log)
    {
        this.findWav = findWav;
        this.log = log;
        Probe();
    }

    public bool Available => !silent;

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

    /// <summary>Makes the audio library open its device now, so a missing device is found at start.</summary>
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
        if (silent) return;
        silent = true;
        string reason = e is NoAudioHardwareException ? "no audio device" : $"{e.GetType().Name}: {e.Message}";
        log.Debug($"Audio unavailable: {reason} — running silent");
    }

    private SoundEffect? Effect(string soundPath)
    {
        if (silent) return null;
        if (effects.TryGetValue(soundPath, out var cached)) return cached;

        SoundEffect? effect = null;
        string? file = string.IsNullOrWhiteSpace(soundPath) ? null : findWav(soundPath);
        if (file is null)
        {
            if (reportedMissing.Add(soundPath)) log.Error($"Sound '{soundPath}' not found (no .wav file in the resources)");
        }
        else
        {
            try
            {
                effect = SoundEffect.FromFile(file);
            }
            catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException)
            {
                GoSilent(e);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Error($"Sound '{file}' could not be read: {e.Message}");
            }
        }
        effects[soundPath] = effect;
        return effect;
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values) effect?.Dispose();
        effects.Clear();
    }

    private sealed class Source : IAudioSource
    {
        private readonly DesktopAudio audio;
        private readonly string path;
        private SoundEffectInstance? instance;
        private bool loop;
        private float volume = 1f;
        private bool disposed;

        public Source(DesktopAudio audio, string path)
        {
            this.audio = audio;
            this.path = path;
        }

        public bool Loop
        {
            get => loop;
            set
            {
                loop = value;
                // A voice's looping can only change while it is stopped; a playing voice takes it at the next Play.
                if (instance is { State: SoundState.Stopped }) Guard(() => instance.IsLooped = value);
            }
        }

        public float Volume
        {
            get => volume;
            set
            {
                volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
                if (instance is not null) Guard(() => instance.Volume = volume);
            }
        }

        public bool IsPlaying => instance is { State: SoundState.Playing };

        public void Play()
        {
            if (disposed) return;
            Guard(() =>
            {
                if (instance is null)
                {
                    var effect = audio.Effect(path);
                    if (effect is null) return;
                    instance = effect.CreateInstance();
                }
                if (instance.State != SoundState.Stopped) instance.Stop();
                instance.IsLooped = loop;
                instance.Volume = volume;
                instance.Play();
            });
        }

        public void Stop()
        {
            if (instance is not null) Guard(() => instance.Stop());
        }

        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            audio._live.Remove(this);
            if (instance is not null) Guard(instance.Dispose);
            instance = null;
        }

        /// <summary>Audio failures never reach the game: a lost device turns the game silent.</summary>
        private void Guard(Action action)
        {
            if (audio.silent) return;
            try
            {
                action();
            }
            catch (Exception e) when (e is NoAudioHardwareException or InstancePlayLimitException or InvalidOperationException)
            {
                if (e is NoAudioHardwareException) audio.GoSilent(e);
                else audio.log.Error($"Sound '{path}': {e.Message}");
            }
        }
    }
}
