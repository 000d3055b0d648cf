using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Told when the picture state of the open screen changed (the screen presenter redraws).</summary>
public interface IScreenChangeStateHandler
{
    void HandleScreenChangeState(IScreenEntity screen);
}
