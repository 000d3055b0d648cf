using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Told when the player leaves a screen for another one.</summary>
public interface IExitScreenHandler
{
    void HandleExitScreen(IScreenEntity screen);
}
