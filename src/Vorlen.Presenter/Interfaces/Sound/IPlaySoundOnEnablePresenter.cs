namespace Vorlen.Presenter.Interfaces.Sound;

/// <summary>Gives every play-on-appearance widget its sound.</summary>
public interface IPlaySoundOnEnablePresenter
{
}
