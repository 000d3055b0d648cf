using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.Presenter.Sound;

/// <summary>Every play-on-appearance widget plays its own sound each time it is shown.</summary>
public sealed class PlaySoundOnEnablePresenter : IPlaySoundOnEnablePresenter
{
    public PlaySoundOnEnablePresenter(ISoundPresenter soundPresenter, IReadOnlyList<IPlaySoundOnEnableView> views)
    {
        foreach (var view in views)
            view.SetOnEnable(soundPresenter.Play);
    }
}
