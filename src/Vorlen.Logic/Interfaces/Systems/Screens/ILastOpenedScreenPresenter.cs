using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Shows a screen's picture on the continue buttons' previews.</summary>
public interface ILastOpenedScreenPresenter
{
    void DrawLastOpenedScreen(IScreenEntity screen);
}
