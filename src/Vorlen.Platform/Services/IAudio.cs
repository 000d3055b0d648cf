namespace Vorlen.Platform.Services;

/// <summary>Creates audio sources from sound resources ("Sounds/DoorOpened"). Many may play at once.</summary>
public interface IAudio
{
    /// <summary>False when the machine has no audio device; sources then stay silent.</summary>
    bool Available { get; }

    IAudioSource CreateSource(string soundPath);
}
