using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;

namespace Vorlen.Logic.Interfaces.Services.Transitions;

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
