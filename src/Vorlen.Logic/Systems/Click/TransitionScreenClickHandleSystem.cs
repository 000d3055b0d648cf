/*
 * Turns a tap into a screen change: the tapped point is looked up through the click transition
 * service, and a transition found there is handed to the transition system. The returned bool
 * tells the caller whether the tap was used.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.Services.Transitions;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.Interfaces.Systems.Transitions;

namespace Vorlen.Logic.Systems.Click;

/// <summary>A tap on an available transition takes it.</summary>
public sealed class TransitionScreenClickHandleSystem : ITransitionScreenClickHandleSystem
{
    /// <summary>
    /// Below the 20 of clue finding and the 1000 of the empty tap, which comes last.
    /// </summary>
    public const int HandlerPriority = 10;

    private readonly IClickTransitionService _clickTransitionService;
    private readonly ITransitionSystem _transitionSystem;

    public TransitionScreenClickHandleSystem(IClickTransitionService clickTransitionService, ITransitionSystem transitionSystem)
    {
        _clickTransitionService = clickTransitionService;
        _transitionSystem = transitionSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        var transition = _clickTransitionService.GetTransition(uv.X, uv.Y);
        if (transition == null)
            return false;
        _transitionSystem.InitiateTransition(transition);
        return true;
    }
}
