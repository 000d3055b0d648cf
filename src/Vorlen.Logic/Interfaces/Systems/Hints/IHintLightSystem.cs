using Vorlen.Logic.Interfaces.Common;

namespace Vorlen.Logic.Interfaces.Systems.Hints;

/// <summary>
/// The light that draws the eye to the hint button after a quiet minute, a limited number of
/// times; it starts waiting at each program start and again after every find.
/// </summary>
public interface IHintLightSystem : ISessionStartHandler
{
    /// <summary>A hint button was pressed: a lit light goes off and counts one use.</summary>
    void IncrementAction();
}
