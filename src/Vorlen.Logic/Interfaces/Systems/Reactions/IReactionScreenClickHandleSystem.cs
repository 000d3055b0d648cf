using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Taps on a reaction area (priority 30).</summary>
public interface IReactionScreenClickHandleSystem : IScreenClickHandleSystem
{
}
