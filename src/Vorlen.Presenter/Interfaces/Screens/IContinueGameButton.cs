namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>A button that continues from the last opened screen.</summary>
public interface IContinueGameButton
{
    void SetOnClick(Action onClick);
}
