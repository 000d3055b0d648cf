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

/// <summary>A marker on a button that makes it click audibly.</summary>
public interface IClickButtonSound
{
    /// <summary>The action runs on every press of the button on the same widget.</summary>
    void SetClickAction(Action action);
}

/// <summary>A widget that plays its sound every time it becomes visible.</summary>
public interface IPlaySoundOnEnableView
{
    SoundType SoundType { get; }

    void SetOnEnable(Action<SoundType> action);
}

/// <summary>Starts and stops the music loop with the music setting.</summary>
public interface IMusicPresenter
{
}

/// <summary>Gives every click-sound marker the button click.</summary>
public interface IClickButtonSoundPresenter
{
}

/// <summary>Gives every play-on-appearance widget its sound.</summary>
public interface IPlaySoundOnEnablePresenter
{
}
