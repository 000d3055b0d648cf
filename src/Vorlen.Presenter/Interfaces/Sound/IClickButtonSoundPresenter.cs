namespace Vorlen.Presenter.Interfaces.Sound;

/// <summary>Gives every click-sound marker the button click.</summary>
public interface IClickButtonSoundPresenter
{
}
