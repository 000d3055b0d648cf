using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;

namespace Vorlen.Logic.Interfaces.Systems.Transitions;

/// <summary>Takes a transition: sounds, the move, and the clues handed out on the way.</summary>
public interface ITransitionSystem
{
    /// <summary>A transition whose target is no screen raises a <c>TransitionException</c> and nothing happens.</summary>
    void InitiateTransition(IScreenTransitionEntity transition);

    /// <summary>Takes the transition of the side button, if the open screen has one available.</summary>
    void InitiateTransition(SideScreenButtonType side);
}
