using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;

namespace Vorlen.Logic.Interfaces.Services.Transitions;

/// <summary>Whether the player may take a transition now (clues held, item selected).</summary>
public interface ITransitionAvailableService
{
    bool CheckAvailable(IScreenTransitionEntity transitionEntity);
}

/// <summary>Picks the transition to take among candidates or for a side button.</summary>
public interface ISelectFromTransitionsService
{
    /// <summary>
    /// The one available candidate, or none. Two or more available raise a
    /// <c>TransitionException</c> that names their targets.
    /// </summary>
    IScreenTransitionEntity? Select(IEnumerable<IScreenTransitionEntity> transitions);

    /// <summary>The first available transition of the current screen flagged for the side, or none.</summary>
    IScreenTransitionEntity? SelectBySide(SideScreenButtonType side);
}

/// <summary>The transition under a tap of the current screen.</summary>
public interface IClickTransitionService
{
    /// <summary>None when no screen is open, nothing available lies under the tap, or the tap cannot be used.</summary>
    IScreenTransitionEntity? GetTransition(float u, float v);
}
