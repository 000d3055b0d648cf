namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button that quits the game.</summary>
public interface IExitGameButton
{
    void SetOnClickAction(Action onClick);
}
