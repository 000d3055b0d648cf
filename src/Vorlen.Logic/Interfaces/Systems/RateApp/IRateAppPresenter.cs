namespace Vorlen.Logic.Interfaces.Systems.RateApp;

/// <summary>The in-game rating prompt: like the game, then the store page or a feedback mail.</summary>
public interface IRateAppPresenter
{
    void Show();
}
