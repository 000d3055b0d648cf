using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>Draws a screen's picture on a screen view.</summary>
public interface IScreenViewDrawService
{
    /// <summary>The main picture becomes the screen's current picture; then the screen's effects are laid over it.</summary>
    void Draw(IScreenView view, IScreenEntity screen);

    /// <summary>The finish layer gets the screen's picture and the finish animation plays.</summary>
    void DrawFinishScreen(IScreenView view, IScreenEntity screen);
}
