using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Transitions;

/// <summary>Whether the player may take a transition now (clues held, item selected).</summary>
public interface ITransitionAvailableService
{
    bool CheckAvailable(IScreenTransitionEntity transitionEntity);
}
