using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Transitions;

/// <summary>The transition under a tap of the current screen.</summary>
public interface IClickTransitionService
{
    /// <summary>None when no screen is open, nothing available lies under the tap, or the tap cannot be used.</summary>
    IScreenTransitionEntity? GetTransition(float u, float v);
}
