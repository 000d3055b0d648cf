using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Exceptions;

/// <summary>A move to another screen could not be made.</summary>
public sealed class TransitionException : Exception
{
    public TransitionException(IScreenTransitionEntity transition)
        : base("Unable to move to '" + transition.ScreenId + "'")
    {
    }

    public TransitionException(string message) : base(message)
    {
    }
}
