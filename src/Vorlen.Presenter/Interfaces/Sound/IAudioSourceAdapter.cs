using Vorlen.Data.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Sound;

/// <summary>One placed sound of the layout, tagged with the sound it plays.</summary>
public interface IAudioSourceAdapter
{
    SoundType SoundType { get; }

    /// <summary>Clue ids that must all be held before the sound plays; may be empty.</summary>
    IReadOnlyList<string> NeededClues { get; }

    /// <summary>Whether the sound repeats until stopped (ambience, music).</summary>
    bool Loop { get; }

    bool IsPlaying { get; }

    /// <summary>Gives the adapter the audio output; the first call wins, later ones change nothing.</summary>
    void SetAudio(IAudio audio);

    /// <summary>Starts the sound; one already playing starts again from the beginning.</summary>
    void Play();

    void Stop();
}
