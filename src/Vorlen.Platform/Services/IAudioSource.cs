/*
 * Controls playback of one sound; its holder disposes it when finished.
 */
namespace Vorlen.Platform.Services;

public interface IAudioSource : IDisposable
{
    bool Loop { get; set; }

    /// <summary>0..1.</summary>
    float Volume { get; set; }

    bool IsPlaying { get; }
    void Play();
    void Stop();
}
