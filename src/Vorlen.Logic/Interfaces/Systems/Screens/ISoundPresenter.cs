using Vorlen.Data.Models;

namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Plays and stops the game's sounds.</summary>
public interface ISoundPresenter
{
    void Play(SoundType soundType);

    void Stop(SoundType soundType);
}
