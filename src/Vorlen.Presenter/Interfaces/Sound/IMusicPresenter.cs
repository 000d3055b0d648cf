namespace Vorlen.Presenter.Interfaces.Sound;

/// <summary>Starts and stops the music loop with the music setting.</summary>
public interface IMusicPresenter
{
}
