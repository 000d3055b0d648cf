using Vorlen.Data.Models;

namespace Vorlen.Presenter.Interfaces.Sound;

/// <summary>A widget that plays its sound every time it becomes visible.</summary>
public interface IPlaySoundOnEnableView
{
    SoundType SoundType { get; }

    void SetOnEnable(Action<SoundType> action);
}
